namespace Skarv.Engine.Physics;

/// <summary>
/// Queries over the enabled colliders, which always see current positions and allocate nothing. A cast that starts in contact
/// with a collider hits it at fraction 0 when heading deeper and ignores it when leaving, so a bounced bullet gets off its wall.
/// </summary>
public static class PhysicsWorld
{
    /// <summary>The gap that a mover keeps from what stops it, so that rounding never leaves it inside.</summary>
    private const float Skin = 0.002f;
    private const int MaxSlides = 3;

    private static readonly List<Collider> Stale = [];
    private static BroadPhase _grid = new();
    private static Collider[] _colliders = [];
    private static Shape[] _shapes = [];

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many it wrote.</summary>
    /// <param name="direction">Of any length.</param>
    public static int CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, ContactFilter filter, Span<CastHit> hits) =>
        CircleCast(origin, radius, direction.Normalized() * distance, filter, hits);

    /// <summary>The same for a whole movement, which spares the square root.</summary>
    public static int CircleCast(Vector2 origin, float radius, Vector2 move, ContactFilter filter, Span<CastHit> hits)
    {
        Refresh();
        var (end, margin) = (origin + move, new Vector2(radius));
        var count = 0;
        foreach (var slot in _grid.Near(Vector2.MinNative(origin, end) - margin, Vector2.MaxNative(origin, end) + margin))
        {
            var collider = _colliders[slot];
            if (!filter.Accepts(collider) || !_shapes[slot].Sweep(origin, radius, move, out var fraction, out var normal))
                continue;
            var gap = fraction > 0 ? radius : MathF.Max(0, _shapes[slot].Distance(origin, out _));
            count = Insert(hits, count, new CastHit(collider, origin + move * fraction - normal * gap, normal, fraction));
        }

        return count;
    }

    /// <summary>The nearest hit of a circle along a movement.</summary>
    public static bool CircleCast(Vector2 origin, float radius, Vector2 move, ContactFilter filter, out CastHit hit)
    {
        hit = default;
        return CircleCast(origin, radius, move, filter, new Span<CastHit>(ref hit)) > 0;
    }

    /// <param name="direction">Of any length.</param>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, ContactFilter filter, out CastHit hit) =>
        CircleCast(origin, 0, direction.Normalized() * distance, filter, out hit);

    /// <summary>Replaces the list's contents with the colliders that a circle touches.</summary>
    public static void OverlapCircle(Vector2 center, float radius, ContactFilter filter, List<Collider> found) =>
        Overlap(Shape.Circle(center, radius), filter, found);

    /// <summary>
    /// Where a circle ends up when it is first pushed out of what it overlaps and then slides along what it meets.
    /// </summary>
    /// <param name="wallNormal">Of the last surface that held it back; zero when none did.</param>
    public static Vector2 MoveAndSlide(Vector2 position, float radius, Vector2 move, ContactFilter filter, out Vector2 wallNormal)
    {
        position = PushOut(position, radius, filter);
        wallNormal = Vector2.Zero;
        for (var i = 0; i < MaxSlides && move != Vector2.Zero; i++)
        {
            if (!CircleCast(position, radius, move, filter, out var hit))
                return position + move;

            // Backing off along the way it came, not along the normal, keeps a mover still in a corner.
            var travelled = MathF.Max(0, hit.Fraction + Skin / Vector2.Dot(move, hit.Normal));
            position += move * travelled;
            move *= 1 - travelled;
            move -= hit.Normal * (Vector2.Dot(move, hit.Normal) * (1 + Skin));
            var wedged = Vector2.Dot(move, wallNormal) < 0;
            wallNormal = hit.Normal;
            if (wedged)
                break;
        }

        return position;
    }

    internal static void Add(Collider collider)
    {
        collider.Slot = _grid.Add();
        if (_colliders.Length < _grid.Capacity)
        {
            Array.Resize(ref _colliders, _grid.Capacity);
            Array.Resize(ref _shapes, _grid.Capacity);
        }

        _colliders[collider.Slot] = collider;
        Invalidate(collider);
        TriggerRunner.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        _grid.Remove(collider.Slot);
        _colliders[collider.Slot] = null!;
        collider.Slot = -1;
    }

    internal static void Invalidate(Collider collider)
    {
        if (collider is not { IsStale: false, IsActiveAndEnabled: true })
            return;
        collider.IsStale = true;
        Stale.Add(collider);
    }

    /// <summary>Replaces the list's contents with the other colliders that overlap this one on the layers it senses.</summary>
    internal static void Overlap(Collider collider, List<Collider> found)
    {
        Refresh();
        Overlap(_shapes[collider.Slot], new ContactFilter(collider.Senses, UseTriggers: true), found);
        found.Remove(collider);
    }

    internal static void Step()
    {
        Refresh();
        if (Clock.DeltaTime > 0)
            TriggerRunner.Run();
    }

    internal static void Reset()
    {
        Stale.Clear();
        (_grid, _colliders, _shapes) = (new BroadPhase(), [], []);
        TriggerRunner.Reset();
    }

    private static void Overlap(in Shape shape, ContactFilter filter, List<Collider> found)
    {
        Refresh();
        found.Clear();
        var bounds = shape.Bounds;
        foreach (var slot in _grid.Near(bounds.Min, bounds.Max))
        {
            if (filter.Accepts(_colliders[slot]) && shape.Overlaps(_shapes[slot]))
                found.Add(_colliders[slot]);
        }
    }

    private static Vector2 PushOut(Vector2 position, float radius, ContactFilter filter)
    {
        Refresh();
        foreach (var slot in _grid.Near(position - new Vector2(radius), position + new Vector2(radius)))
        {
            var depth = radius - _shapes[slot].Distance(position, out var normal);
            if (depth > 0 && filter.Accepts(_colliders[slot]))
                position += normal * depth;
        }

        return position;
    }

    private static int Insert(Span<CastHit> hits, int count, in CastHit hit)
    {
        var index = count;
        for (; index > 0 && hits[index - 1].Fraction > hit.Fraction; index--)
        {
            if (index < hits.Length)
                hits[index] = hits[index - 1];
        }

        if (index < hits.Length)
            hits[index] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    private static void Refresh()
    {
        if (Stale.Count > 0)
            PlaceStale();
    }

    private static void PlaceStale()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (collider.Slot < 0)
                continue;
            var bounds = (_shapes[collider.Slot] = collider.Measure()).Bounds;
            _grid.Place(collider.Slot, bounds.Min, bounds.Max);
        }

        Stale.Clear();
    }
}
