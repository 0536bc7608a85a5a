/*
 * Describes a rectangle by two corners and derives its size, centre and tests from them. Nothing
 * puts the corners in order.
 */
namespace Skarv.Engine.Geometry;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) * 0.5f;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>The bounds of the unit square, centred on the origin, after <paramref name="matrix"/>.</summary>
    public static Rect Of(in Matrix3x2 matrix) => Around(
        matrix.Translation,
        new Vector2(MathF.Abs(matrix.M11) + MathF.Abs(matrix.M21), MathF.Abs(matrix.M12) + MathF.Abs(matrix.M22)));

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Rectangles that do not meet give Min beyond Max: x 0 to 2 with 5 to 6 gives 5 to 2, which
    /// contains no point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
