namespace Skarv.Engine.Geometry;

/// <summary>Directions and angles. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Vectors
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = FromAngle(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 ClampedTo(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The shortest turn from one angle to another, within -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
