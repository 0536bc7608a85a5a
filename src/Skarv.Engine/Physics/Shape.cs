namespace Skarv.Engine.Physics;

/// <summary>
/// A turned box with rounded corners, in world space. A circle is the one with no box, a box the one with no radius.
/// </summary>
/// <param name="Axis">Unit vector along the box's own x axis.</param>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, Vector2 Axis, float Radius)
{
    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, Vector2.UnitX, radius);

    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    public float InnerRadius => MathF.Min(HalfSize.X, HalfSize.Y) + Radius;

    private Vector2 UpAxis => new(-Axis.Y, Axis.X);

    private bool IsCircle => HalfSize == Vector2.Zero;

    /// <summary>
    /// Distance from the outline to a point, negative inside, and the direction that leads away from the shape.
    /// </summary>
    public float Distance(Vector2 point, out Vector2 normal)
    {
        var local = ToLocal(point - Center);
        var outside = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        var length = outside.Length();
        if (length > 0)
        {
            normal = ToWorld(outside / length);
            return length - Radius;
        }

        var depth = HalfSize - Vector2.Abs(local);
        normal = depth.X < depth.Y ? Axis * MathF.CopySign(1, local.X) : UpAxis * MathF.CopySign(1, local.Y);
        return -MathF.Min(depth.X, depth.Y) - Radius;
    }

    public bool Overlaps(in Shape other)
    {
        if (other.IsCircle)
            return Distance(other.Center, out _) <= other.Radius;
        if (IsCircle)
            return other.Distance(Center, out _) <= Radius;
        return !Separates(Axis, other) && !Separates(UpAxis, other)
            && !Separates(other.Axis, other) && !Separates(other.UpAxis, other);
    }

    /// <summary>
    /// Moves a circle along <paramref name="move"/> and finds the share of the way after which it touches the shape.
    /// A circle that starts in contact hits at once if it is heading deeper, and not at all if it is leaving.
    /// </summary>
    public bool Sweep(Vector2 origin, float radius, Vector2 move, out float fraction, out Vector2 normal)
    {
        fraction = 0;
        var gap = Distance(origin, out normal) - radius;
        var approach = -Vector2.Dot(move, normal);

        // The shape is convex, so it lies wholly behind the tangent at its nearest point.
        if (approach <= 0 || approach < gap)
            return false;
        if (gap <= 0)
            return true;

        var start = ToLocal(origin - Center);
        var step = ToLocal(move);
        var reach = Radius + radius;
        if (!EnterBox(start, step, HalfSize + new Vector2(reach), out fraction, out normal))
            return false;

        var entry = start + step * fraction;
        if (reach > 0 && MathF.Abs(entry.X) >= HalfSize.X && MathF.Abs(entry.Y) >= HalfSize.Y)
        {
            var fromCorner = start - Vector2.Clamp(entry, -HalfSize, HalfSize);
            if (!EnterCircle(fromCorner, step, reach, out fraction))
                return false;
            normal = Vector2.Normalize(fromCorner + step * fraction);
        }

        normal = ToWorld(normal);
        return true;
    }

    private static bool EnterBox(Vector2 start, Vector2 step, Vector2 halfSize, out float fraction, out Vector2 normal)
    {
        var (enterX, leaveX) = Crossing(start.X, step.X, halfSize.X);
        var (enterY, leaveY) = Crossing(start.Y, step.Y, halfSize.Y);
        fraction = MathF.Max(0, MathF.Max(enterX, enterY));
        normal = enterX > enterY ? new Vector2(-MathF.Sign(step.X), 0) : new Vector2(0, -MathF.Sign(step.Y));
        return fraction <= MathF.Min(1, MathF.Min(leaveX, leaveY));
    }

    /// <summary>When a moving coordinate enters and leaves the range from -half to half.</summary>
    private static (float Enter, float Leave) Crossing(float start, float step, float half)
    {
        if (step == 0)
            return MathF.Abs(start) <= half ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        var near = MathF.CopySign(half, -step);
        return ((near - start) / step, (-near - start) / step);
    }

    private static bool EnterCircle(Vector2 start, Vector2 step, float radius, out float fraction)
    {
        var along = -Vector2.Dot(start, step);
        var discriminant = along * along - step.LengthSquared() * (start.LengthSquared() - radius * radius);
        fraction = MathF.Max(0, (along - MathF.Sqrt(discriminant)) / step.LengthSquared());
        return discriminant >= 0 && along > 0 && fraction <= 1;
    }

    private bool Separates(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, direction)) > Reach(direction) + other.Reach(direction);

    private float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), HalfSize) + Radius;

    private Vector2 ToLocal(Vector2 v) => new(v.X * Axis.X + v.Y * Axis.Y, v.Y * Axis.X - v.X * Axis.Y);

    private Vector2 ToWorld(Vector2 v) => Axis * v.X + UpAxis * v.Y;
}
