namespace Skarv.ActionKit.Weapons;

public enum ProjectileEnd { Expired, HitTarget, HitWall, Removed }

/// <summary>
/// A pooled shot, with a trigger collider and a <see cref="ContactDamage"/> on its object. It sweeps its whole way each frame, so
/// it misses nothing however fast it flies. Its right axis is forward.
/// </summary>
public sealed class Projectile : Component, ITriggerListener
{
    /// <summary>How far outside the level's bounds a shot is out of sight.</summary>
    private const float BoundsMargin = 2;
    private const int MaxHitsPerFrame = 4;

    private ContactDamage? _damage;
    private Collider? _collider;
    private SceneObject? _lastHit;
    private float _hitPointsLeft;
    private int _bouncesLeft;

    public event Action? SpawnCompleted;

    /// <summary>Raised while it is still where it ended.</summary>
    public event Action<ProjectileEnd>? Ended;

    /// <summary>World units a second, at launch.</summary>
    public required float Speed { get; init; }

    /// <summary>Negative slows it down.</summary>
    public float Acceleration { get; init; }

    public float MinSpeed { get; init; }

    public float MaxSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds of game time.</summary>
    public float LifeTime { get; init; } = 8;

    /// <summary>Spent on what it hits, at the prices its <see cref="ContactDamage"/> names.</summary>
    public float HitPoints { get; init; } = 1;

    public LayerMask Walls { get; init; } = Layers.ObstaclesMask;

    /// <summary>How many walls it bounces off for free.</summary>
    public int Bounces { get; init; }

    public FeedbackPlayer? BounceFeedbacks { get; init; }

    /// <summary>Played wherever it ends, except out of sight.</summary>
    public FeedbackPlayer? EndFeedbacks { get; init; }

    /// <summary>The character that fired it this time. Already set when its object is switched on.</summary>
    public SceneObject? Owner { get; private set; }

    public Weapon? Weapon { get; private set; }

    public Vector2 Direction
    {
        get;
        set
        {
            field = value.Normalized();
            Transform.Right = value;
        }
    }

    public float CurrentSpeed { get; private set; }

    public float Age { get; private set; }

    /// <summary>Switches a pooled projectile on.</summary>
    public void Launch(Vector2 position, Vector2 direction, SceneObject? owner, Weapon? weapon = null)
    {
        (Transform.Position, Direction, Owner, Weapon) = (position, direction, owner, weapon);
        SceneObject.SetActive(true);
    }

    public void End(ProjectileEnd reason)
    {
        if (!SceneObject.ActiveSelf)
            return;
        Ended?.Invoke(reason);
        EndFeedbacks?.Play(Transform.Position);
        SceneObject.SetActive(false);
    }

    /// <summary>Catches the target that runs into a slow shot from behind.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && !Walls.Contains(other.SceneObject.Layer))
            Hit(other.SceneObject);
    }

    protected override void OnCreate()
    {
        (_damage, _collider) = (GetComponent<ContactDamage>(), GetComponent<Collider>());
        _collider?.IsTrigger = true;
        _collider?.Senses = _damage?.TargetLayers ?? default;
    }

    protected override void OnEnable() =>
        (CurrentSpeed, Age, _hitPointsLeft, _bouncesLeft, _lastHit) = (Speed, 0, HitPoints, Bounces, null);

    protected override void OnUpdate()
    {
        Age += Clock.DeltaTime;
        CurrentSpeed = Math.Clamp(CurrentSpeed + Acceleration * Clock.DeltaTime, MinSpeed, MaxSpeed);
        if (Age >= LifeTime)
            End(ProjectileEnd.Expired);
        else if (LevelManager.Current?.BoundsCollider?.Bounds.Grown(BoundsMargin).Contains(Transform.Position) == false)
            SceneObject.SetActive(false);
        else
            Fly(CurrentSpeed * Clock.DeltaTime);
    }

    internal void CompleteSpawn() => SpawnCompleted?.Invoke();

    internal void Wear(float hitPoints, ProjectileEnd reason)
    {
        _hitPointsLeft -= hitPoints;
        if (_hitPointsLeft <= 0)
            End(reason);
    }

    private void Fly(float distance)
    {
        var radius = _collider?.InnerRadius ?? 0;
        for (var i = 0; i < MaxHitsPerFrame && distance > 0 && IsActiveAndEnabled; i++)
        {
            var (from, move) = (Transform.Position, Direction * distance);
            var share = PhysicsWorld.CircleCast(from, radius, move, Walls, out var wall) ? wall.Fraction : 1;
            if (_damage is not null && PhysicsWorld.CircleCast(from, radius, move * share, _damage.TargetLayers, out var target))
            {
                Transform.Position = from + move * share * target.Fraction;
                Hit(target.Collider.SceneObject);
                if (!IsActiveAndEnabled)
                    return;
            }

            Transform.Position = from + move * share;
            distance *= 1 - share;
            if (wall.Collider is not null)
                MeetWall(wall.Normal);
        }
    }

    private void Hit(SceneObject target)
    {
        if (target == _lastHit || target == Owner)
            return;
        _lastHit = target;
        _damage?.Colliding(target);
    }

    /// <summary>Turns first, so that whatever its end releases heads away from the wall.</summary>
    private void MeetWall(Vector2 normal)
    {
        Direction = Vector2.Reflect(Direction, normal);
        if (_bouncesLeft-- <= 0)
            Wear(_damage?.DamageTakenOnNonDamageable ?? HitPoints, ProjectileEnd.HitWall);
        if (IsActiveAndEnabled)
            BounceFeedbacks?.Play(Transform.Position);
    }
}
