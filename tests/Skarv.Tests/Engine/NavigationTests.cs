/*
 * Looks for paths and nearest points on a map of 9 by 16 centred on the origin, among walls placed
 * by each test. The class is itself a Rig, so a game is running before the constructor adds the
 * map. Searches write into one shared path, which each call overwrites.
 */
using static Skarv.Tests.Support.Arena;

namespace Skarv.Tests.Engine;

public sealed class NavigationTests : Rig
{
    private const int All = NavigationSurface.AllAreas;

    private readonly NavigationPath _path = new();
    private readonly SceneObject _map;

    public NavigationTests() => _map = Map();

    [Fact]
    public void A_path_leaves_a_cup_by_its_mouth_in_a_few_clear_legs_without_allocating()
    {
        // The three walls form a cup that is closed at y = 2 and open at y = -1. The start is
        // inside and the end above it, so the path must first lead away from its goal.
        Wall(0, 2, 4, 0.2f);
        Wall(-2, 0.5f, 0.2f, 3);
        Wall(2, 0.5f, 0.2f, 3);
        var (start, end) = (new Vector2(0.3f, 1), new Vector2(0, 5));

        Assert.True(NavigationSurface.FindPath(start, end, All, _path));

        var corners = _path.Corners.ToList();
        var legs = corners.Zip(corners.Skip(1), (from, to) => (From: from, Way: to - from)).ToList();
        Assert.Equal((start, end), (corners[0], corners[^1]));
        // A circle of radius 0.35 swept along each leg must touch nothing, so the path keeps that
        // much room beside it.
        Assert.All(legs, leg => Assert.False(PhysicsWorld.CircleCast(leg.From, 0.35f, leg.Way, Layers.ObstaclesMask, out _)));
        Assert.InRange(legs.Count, 3, 7);
        // The straight way is about 4 long, so a length of 9 or more shows that the path goes
        // round the cup.
        Assert.InRange(legs.Sum(leg => leg.Way.Length()), 9, 12.5f);
        // The return value is the full number of corners even when the buffer has room for just
        // two.
        Assert.Equal(corners.Count, _path.CopyCorners(new Vector2[2]));
        Assert.Equal(0, BytesAllocatedBy(() => NavigationSurface.FindPath(end, start, All, _path)));
    }

    [Fact]
    public void A_point_off_the_surface_has_a_nearest_point_only_within_reach()
    {
        Wall(0, 0, 2, 2);

        Assert.True(NavigationSurface.NearestPoint(new(0.8f, 0), 3, All, out var beside));
        // The wall ends at x = 1 and the surface keeps about 0.5 clear of it, hence 1.5. The same
        // margin inside the map's edge at -8 gives -7.5 below.
        AssertNear(new(1.5f, 0), beside, 0.25f);
        Assert.True(NavigationSurface.NearestPoint(new(0, -9), 3, All, out var inside));
        AssertNear(new(0, -7.5f), inside, 0.25f);
        // The middle of the wall is about 1.5 from the surface, beyond the reach of 1. In the next
        // check the point is free, but the area mask excludes the map.
        Assert.False(NavigationSurface.NearestPoint(Vector2.Zero, 1, All, out _));
        Assert.False(NavigationSurface.NearestPoint(new(3, 3), 1, areaMask: 2, out _));
    }

    [Fact]
    public void Each_map_answers_for_its_own_walls()
    {
        // The wall spans the whole width and becomes a child of the map, so deactivating the map
        // takes the wall away with it.
        Wall(0, 0, 9, 0.2f).SceneObject.SetParent(_map);
        Assert.False(NavigationSurface.FindPath(new(0, -3), new(0, 3), All, _path));
        Assert.Empty(_path.Corners);

        _map.SetActive(false);
        Map();

        Assert.True(NavigationSurface.FindPath(new(0, -3), new(0, 3), All, _path));
        // An open way has just its start and end as corners; with both at the same point, one
        // corner remains.
        Assert.Equal(2, _path.Corners.Count);
        Assert.True(NavigationSurface.FindPath(Vector2.One, Vector2.One, All, _path));
        Assert.Single(_path.Corners);
    }

    private static SceneObject Map() =>
        SceneTree.Add(new SceneObject("Map").With(new NavigationSurface { Size = new(9, 16), Obstacles = Layers.ObstaclesMask }));
}
