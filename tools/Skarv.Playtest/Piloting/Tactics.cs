namespace Skarv.Playtest.Piloting;

/// <summary>Tries a handful of moves in its head and takes the cheapest. Measures are world units and seconds.</summary>
public sealed class Tactics
{
    private const int Headings = 12;

    /// <summary>A move is imagined as steering for this long, and then waiting as long again.</summary>
    private const float MoveTime = 0.35f;

    /// <summary>The gap that feels safe.</summary>
    private const float Margin = 0.35f;
    private const float FightingDistance = 4.5f;
    private const float ShotClearance = 0.15f;

    /// <summary>How far beside a place the nearest walkable point is looked for.</summary>
    private const float Snap = 3;

    // What things cost: a certain hit, standing in a warning strip, and each unit of the others.
    private const float HitCost = 30;
    private const float LaneCost = 10;
    private const float NoTargetCost = 1.5f;
    private const float CrowdingCost = 0.25f;
    private const float EdgeCost = 0.08f;
    private const float DetourCost = 1.5f;
    private const float SwerveCost = 0.2f;

    private static readonly Vector2[] Moves =
        [Vector2.Zero, .. Enumerable.Range(0, Headings).Select(i => Vectors.FromAngle(i * 360f / Headings))];

    private readonly NavigationPath _path = new();

    /// <param name="seen">From <see cref="Pilot.ReactionTime"/> ago, like the shots.</param>
    /// <param name="current">How it is steering now.</param>
    /// <returns>A direction, or zero to stay.</returns>
    public Vector2 Steer(Body ship, Glance seen, List<Blob> shots, Vector2 current)
    {
        var errand = Errand(ship.Position, seen);
        return Moves.MinBy(move =>
        {
            var end = ship.After(move, MoveTime);
            var cost = SwerveCost * Vector2.Distance(move, current) + Exposure(ship, end, seen.Lanes);
            foreach (var shot in shots)
                cost += Danger(ship, end, shot);
            foreach (var enemy in seen.Enemies)
                cost += Danger(ship, end, enemy);
            return cost + (errand is { } way ? -DetourCost * Vector2.Dot(end - ship.Position, way) : Discomfort(end, seen));
        });
    }

    private static float Danger(Body ship, Vector2 end, Blob seen)
    {
        var threat = seen.After(Pilot.ReactionTime);
        var arrived = threat.After(MoveTime).Position - end;
        var moving = Nearness(threat.Position - ship.Position, arrived - (threat.Position - ship.Position));
        var waiting = Nearness(arrived, threat.Velocity * MoveTime);
        return HitCost * (moving + waiting) / 2;

        float Nearness(Vector2 from, Vector2 way) => Closeness(ClosestApproach(from, way) - ship.Radius - threat.Radius);
    }

    private static float Exposure(Body ship, Vector2 end, List<Lane> lanes) =>
        LaneCost * lanes.Sum(lane => Closeness(ClosestApproach(lane.From - end, lane.Way) - ship.Radius - lane.Radius));

    /// <summary>0 from the margin on, 1 at a touch, and more for a deeper hit.</summary>
    private static float Closeness(float gap) => gap > 0 ? MathF.Pow(MathF.Max(0, 1 - gap / Margin), 2) : 1 - gap;

    /// <summary>How near to the origin a point comes that travels a way.</summary>
    private static float ClosestApproach(Vector2 from, Vector2 way) =>
        (from + way * Math.Clamp(-Vector2.Dot(from, way) / MathF.Max(way.LengthSquared(), 1e-6f), 0, 1)).Length();

    /// <summary>Of a place to fight from: enemies too near, nothing to shoot at, a wall at its back.</summary>
    private static float Discomfort(Vector2 place, Glance seen)
    {
        var crowding = seen.Enemies.Sum(enemy =>
            MathF.Pow(MathF.Max(0, FightingDistance + enemy.Radius - Vector2.Distance(place, enemy.Position)), 2));
        var outwards = (place - Camera.Main!.View.Center) * new Vector2(1, 0.5f);
        return CrowdingCost * crowding + EdgeCost * outwards.LengthSquared() + (HasTarget(place, seen) ? 0 : NoTargetCost);
    }

    private static bool HasTarget(Vector2 place, Glance seen) => seen.Enemies.Exists(enemy =>
        Camera.Main!.View.Contains(enemy.Position) && IsClear(place, enemy.Position, ShotClearance));

    private static bool IsClear(Vector2 from, Vector2 to, float radius) =>
        !PhysicsWorld.CircleCast(from, radius, to - from, Layers.ObstaclesMask, out _);

    /// <summary>The direction to a pickup or, with nothing to shoot at, to an enemy or its arrow. Null if it may stay.</summary>
    private Vector2? Errand(Vector2 ship, Glance seen)
    {
        List<Vector2> goals = seen.Pickups.Count > 0 || HasTarget(ship, seen)
            ? seen.Pickups
            : [.. seen.Enemies.Select(enemy => enemy.Position), .. seen.Arrows];
        return goals.Count > 0 ? WayTo(ship, goals.MinBy(goal => Vector2.DistanceSquared(ship, goal))) : null;
    }

    private Vector2 WayTo(Vector2 ship, Vector2 goal)
    {
        const int Anywhere = NavigationSurface.AllAreas;
        if (NavigationSurface.NearestPoint(ship, Snap, Anywhere, out var start)
            && NavigationSurface.NearestPoint(goal, Snap, Anywhere, out var end)
            && NavigationSurface.FindPath(start, end, Anywhere, _path))
        {
            goal = _path.Corners.Skip(1).FirstOrDefault(corner => Vector2.Distance(corner, ship) > Margin, goal);
        }
        return (goal - ship).Normalized();
    }
}
