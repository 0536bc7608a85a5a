namespace Skarv.Engine.Physics;

/// <summary>A round collider. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    internal override Shape Measure()
    {
        var scale = Vector2.Abs(Transform.Scale);
        return Shape.Circle(Transform.ToWorld(Offset), Radius * MathF.Max(scale.X, scale.Y));
    }
}
