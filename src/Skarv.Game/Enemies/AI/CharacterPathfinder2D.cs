using Skarv.ActionKit.Characters;

namespace Skarv.Game.Enemies.AI;

/// <summary>Walks a character to a target along the corners of a path over the map's navigation surface.</summary>
public sealed class CharacterPathfinder2D : CharacterAbility
{
    private const int SpareWaypoints = 5;

    public Transform? Target;
    public int AreaMask = NavigationSurface.AllAreas;
    public float DistanceToWaypointThreshold = 1;

    /// <summary>How far from the surface the start and the target may lie.</summary>
    public float ClosestPointThreshold = 3;
    public float MinimumDelayBeforePollingNavmesh = 0.1f;
    public PathRefreshModes PathRefreshMode;
    public float RefreshSpeedThreshold = 1;
    public float RefreshInterval = 2;
    public bool DebugDrawPath;

    private CharacterMovement? _movement;
    private int _cornerCount;
    private Vector2 _lastValidTarget;
    private float _lastRequest = float.MinValue;

    /// <summary>The waypoint's index, the number of waypoints, and the distance to that waypoint.</summary>
    public event Action<int, int, float>? OnPathProgress;

    public enum PathRefreshModes { None, TimeBased, SpeedThresholdBased }

    public NavigationPath AgentPath { get; } = new();

    public Vector2[] Waypoints { get; private set; } = new Vector2[SpareWaypoints];

    /// <summary>0 while there is nothing to walk, -1 once the path is done.</summary>
    public int NextWaypointIndex { get; private set; }

    public float DistanceToNextWaypoint { get; private set; }

    private Vector2 ToNextWaypoint => Waypoints[NextWaypointIndex] - Transform.Position;

    public override void Initialization() =>
        (_movement, _lastValidTarget) = (Character.FindAbility<CharacterMovement>(), Transform.Position);

    /// <summary>A character that comes out of its pool knows nothing of its earlier map.</summary>
    public override void ResetAbility() => (Target, NextWaypointIndex, _lastValidTarget) = (null, 0, Transform.Position);

    public override void ProcessAbility()
    {
        if (Target is null || !CanRun)
            return;
        PerformRefresh(Target);
        if (DebugDrawPath)
            DrawPath(Target);

        if (_cornerCount > 0 && NextWaypointIndex >= 0 && ToNextWaypoint.Length() is var distance
            && distance <= DistanceToWaypointThreshold)
        {
            NextWaypointIndex = NextWaypointIndex + 1 < _cornerCount ? NextWaypointIndex + 1 : -1;
            OnPathProgress?.Invoke(NextWaypointIndex, _cornerCount, distance);
        }

        var ahead = NextWaypointIndex > 0 ? ToNextWaypoint : Vector2.Zero;
        DistanceToNextWaypoint = ahead.Length();
        _movement?.SetMovement(ahead.Normalized());
    }

    /// <summary>Null stops the path following, but not the character.</summary>
    public void SetNewDestination(Transform? destination)
    {
        Target = destination;
        if (Target is not null)
            DeterminePath(Transform.Position, Target.Position, ignoreDelay: false);
    }

    /// <summary>Without a path to the target, it heads for the last place that had one.</summary>
    public void DeterminePath(Vector2 start, Vector2 target, bool ignoreDelay)
    {
        if (!ignoreDelay && Clock.Now - _lastRequest < MinimumDelayBeforePollingNavmesh)
            return;
        _lastRequest = Clock.Now;

        var end = OnSurface(target);
        if (NavigationSurface.FindPath(OnSurface(start), end, AreaMask, AgentPath))
            _lastValidTarget = end;
        else
            NavigationSurface.FindPath(start, _lastValidTarget, AreaMask, AgentPath);

        _cornerCount = AgentPath.CopyCorners(Waypoints);
        if (_cornerCount >= Waypoints.Length)
            AgentPath.CopyCorners(Waypoints = new Vector2[_cornerCount + SpareWaypoints]);
        NextWaypointIndex = _cornerCount > 1 ? 1 : 0;
        OnPathProgress?.Invoke(NextWaypointIndex, Waypoints.Length, ToNextWaypoint.Length());
    }

    private Vector2 OnSurface(Vector2 point) =>
        NavigationSurface.NearestPoint(point, ClosestPointThreshold, AreaMask, out var nearest) ? nearest : point;

    private void PerformRefresh(Transform target)
    {
        if (PathRefreshMode == PathRefreshModes.None || NextWaypointIndex < 1 || Clock.Now - _lastRequest <= RefreshInterval)
            return;
        _lastRequest = Clock.Now;
        if (PathRefreshMode == PathRefreshModes.TimeBased || !(Character.Motor?.Velocity.Length() > RefreshSpeedThreshold))
            DeterminePath(Transform.Position, target.Position, ignoreDelay: true);
    }

    private void DrawPath(Transform target)
    {
        if (_cornerCount == 0)
            DeterminePath(Transform.Position, target.Position, ignoreDelay: false);
        for (var i = 1; i < _cornerCount; i++)
            Graphics.DrawDebugLine(Waypoints[i - 1], Waypoints[i], Color.Hex(0xFF0000));
    }
}
