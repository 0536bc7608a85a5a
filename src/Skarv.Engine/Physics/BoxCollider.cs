/*
 * Measures a box from its size, offset and transform; a new size makes the world re-measure it.
 */
namespace Skarv.Engine.Physics;

/// <summary>A rectangular collider, which turns with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>
    /// Abs keeps half extents positive under mirroring: width 2 at scale -3 gives 3.
    /// </summary>
    internal override Shape Measure() =>
        new(Transform.ToWorld(Offset), Vector2.Abs(Size * Transform.Scale) / 2, Transform.Right, 0);
}
