namespace Skarv.ActionKit.Weapons;

/// <summary>
/// Aims the character's weapon at the nearest target on screen that a shot can reach, and fires. With none it points up and
/// holds fire. While the character is frozen the aim is left to whoever froze it.
/// </summary>
public sealed class AutoAttack : CharacterAbility
{
    /// <summary>The target is kept until another is this much nearer, so that the aim doesn't flit between two.</summary>
    private const float Loyalty = 0.4f;

    /// <summary>Degrees off the target within which a shot is worth firing.</summary>
    private const float FiringArc = 8;

    private readonly List<Collider> _candidates = [];
    private WeaponHandler? _handler;

    public LayerMask Targets { get; init; } = Layers.EnemiesMask;

    public LayerMask Obstacles { get; init; } = Layers.ObstaclesMask;

    /// <summary>The clearance that a shot needs.</summary>
    public float ShotRadius { get; init; } = 0.12f;

    /// <summary>World units a second. When finite, the aim leads a moving target.</summary>
    public float ShotSpeed { get; init; } = float.PositiveInfinity;

    public Collider? Target { get; private set; }

    public override void Initialization() => _handler = Character.FindAbility<WeaponHandler>();

    public override void ProcessAbility()
    {
        if (!CanRun || _handler?.CurrentWeapon is not { Aim: { } aim } weapon)
            return;
        var from = weapon.Transform.Position;
        Target = Nearest(from);
        aim.SetCurrentAim(Target is null ? Vector2.UnitY : AimAt(Target, from));
        if (Target is not null && aim.Error <= FiringArc)
            _handler.ShootStart();
        else
            _handler.ShootStop();
    }

    public override void ResetAbility() => Target = null;

    private Collider? Nearest(Vector2 from)
    {
        if (Camera.Main?.View is not { } view)
            return null;
        PhysicsWorld.OverlapCircle(view.Center, view.Size.Length() / 2, Targets, _candidates);
        (Collider? nearest, var least) = (null, float.MaxValue);
        foreach (var candidate in _candidates)
        {
            var center = candidate.Bounds.Center;
            var distance = candidate.DistanceTo(from) - (candidate == Target ? Loyalty : 0);
            if (distance < least && view.Contains(center) && candidate.GetComponent<Health>() is { IsDead: false }
                && IsClear(from, center - from))
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    private Vector2 AimAt(Collider target, Vector2 from)
    {
        var direct = target.Bounds.Center - from;
        var velocity = target.GetComponent<CharacterMotor>()?.Velocity ?? Vector2.Zero;
        var leading = direct + (velocity * direct.Length() / ShotSpeed).ClampedTo(direct.Length() / 4);
        return IsClear(from, leading) ? leading : direct;
    }

    private bool IsClear(Vector2 from, Vector2 way) => !PhysicsWorld.CircleCast(from, ShotRadius, way, Obstacles, out _);
}
