namespace Skarv.Engine.Navigation;

/// <summary>
/// The walkable part of a map: a rectangle centred on this object, less the solid colliders in it. It is baked when it starts
/// or at an earlier query, so obstacles must stay where they are. The static queries go to the surface that is enabled.
/// </summary>
public sealed class NavigationSurface : Component
{
    public const int AllAreas = -1;

    private static NavigationSurface? _active;

    private NavigationGrid? _grid;

    /// <summary>In world units.</summary>
    public required Vector2 Size { get; init; }

    public required LayerMask Obstacles { get; init; }

    /// <summary>How far paths keep from obstacles and from the edge.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    /// <summary>The bit of an area mask that lets a query use this surface.</summary>
    public int Area { get; init; }

    /// <summary>
    /// Finds the walkable point closest to a point. Without one in reach, <paramref name="nearest"/> is the point.
    /// </summary>
    public static bool NearestPoint(Vector2 point, float maxDistance, int areaMask, out Vector2 nearest)
    {
        nearest = point;
        return GridFor(areaMask) is { } grid && grid.Nearest(point, maxDistance, out nearest);
    }

    /// <summary>Finds a way between two walkable points. The path is left empty when there is none.</summary>
    public static bool FindPath(Vector2 start, Vector2 end, int areaMask, NavigationPath path)
    {
        path.CornerList.Clear();
        return GridFor(areaMask) is { } grid && grid.FindPath(start, end, path.CornerList);
    }

    protected override void OnEnable() => _active = this;

    protected override void OnStart() => _grid ??= Bake();

    protected override void OnDisable() => _active = _active == this ? null : _active;

    private static NavigationGrid? GridFor(int areaMask) =>
        _active is { IsActiveAndEnabled: true } surface && (areaMask & (1 << surface.Area)) != 0
            ? surface._grid ??= surface.Bake()
            : null;

    private NavigationGrid Bake()
    {
        var area = Rect.Around(Transform.Position, Size).Grown(-AgentRadius);
        List<Collider> touched = [];
        return new NavigationGrid(area.Min, area.Max, point =>
        {
            PhysicsWorld.OverlapCircle(point, AgentRadius, Obstacles, touched);
            return touched.Count == 0;
        });
    }
}
