namespace Skarv.ActionKit.Characters;

/// <summary>
/// Moves a character, as the largest circle inside its collider, sliding along walls and never passing through one.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>The share of an overlap with a neighbour that is undone per second.</summary>
    private const float Jostle = 6;

    private readonly List<Collider> _neighbours = [];
    private Collider? _collider;
    private Vector2 _push;

    public LayerMask Obstacles { get; init; } = Layers.ObstaclesMask;

    /// <summary>Characters on these layers nudge it aside, so that a pack doesn't merge into one picture.</summary>
    public LayerMask Avoids { get; init; }

    public bool StaysInLevelBounds { get; init; } = true;

    /// <summary>What the character is trying to do, in world units a second.</summary>
    public Vector2 Steering { get; set; }

    /// <summary>How fast it really moved in the last frame.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Of the wall or level edge that held it back in the last frame; zero when none did.</summary>
    public Vector2 WallNormal { get; private set; }

    public float Radius => _collider?.InnerRadius ?? 0;

    /// <summary>Adds a distance to the next move.</summary>
    public void Push(Vector2 distance) => _push += distance;

    protected override void OnCreate() => _collider = GetComponent<Collider>();

    internal void Stop() => Steering = Velocity = WallNormal = _push = Vector2.Zero;

    internal void Move()
    {
        var (from, radius) = (Transform.Position, Radius);
        var wanted = from + _push + (Steering + Crowding(from, radius)) * Clock.DeltaTime;
        var allowed = Confine(wanted, radius);
        var wallNormal = Vector2.Zero;
        var to = _collider is { IsTrigger: true }
            ? allowed
            : Confine(PhysicsWorld.MoveAndSlide(from, radius, allowed - from, Obstacles, out wallNormal), radius);

        _push = Vector2.Zero;
        WallNormal = wallNormal != Vector2.Zero ? wallNormal : (allowed - wanted).Normalized();
        Velocity = (to - from) / Clock.DeltaTime;
        Transform.Position = to;
    }

    private Vector2 Confine(Vector2 position, float radius) =>
        StaysInLevelBounds && LevelManager.Current?.BoundsCollider?.Bounds.Grown(-radius) is { } room
            ? Vector2.Clamp(position, room.Min, room.Max)
            : position;

    private Vector2 Crowding(Vector2 position, float radius)
    {
        var velocity = Vector2.Zero;
        if (Avoids == default || _collider is not { Enabled: true })
            return velocity;
        PhysicsWorld.OverlapCircle(position, radius, Avoids, _neighbours);
        foreach (var other in _neighbours)
        {
            if (other.SceneObject == SceneObject)
                continue;
            var away = (position - other.Transform.Position).Normalized();
            if (away == Vector2.Zero)
                away = Vector2.UnitX * Math.Sign(_collider.InstanceId - other.InstanceId);
            velocity += away * (radius - other.DistanceTo(position)) * Jostle;
        }

        return velocity;
    }
}
