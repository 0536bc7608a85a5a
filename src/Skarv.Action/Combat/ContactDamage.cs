namespace Skarv.ActionKit.Combat;

/// <summary>
/// Deals all damage: to the solid colliders that its own collider touches, to what its projectile meets, or to whatever a
/// weapon hands to <see cref="Colliding"/>.
/// </summary>
public sealed class ContactDamage : Component, ITriggerListener
{
    private Projectile? _projectile;
    private float _nextTouchAt;

    public event Action<Health>? HitDamageable;

    public required LayerMask TargetLayers { get; set; }

    public float MinDamage { get; set; } = 10;

    public float MaxDamage { get; set; } = 10;

    /// <summary>A hit also kills when it leaves the target no more than this percentage of its maximum health.</summary>
    public int damagePercentKill { get; set; }

    /// <summary>The chance in percent that a hit kills outright.</summary>
    public int killImmediatelyPercent { get; set; }

    /// <summary>Seconds for which a target flickers after a hit and takes no other damage.</summary>
    public float InvincibilityDuration { get; set; }

    /// <summary>Seconds between the hits of a body that stays in touch.</summary>
    public float TouchInterval { get; init; } = 0.6f;

    /// <summary>Above 0, a hit deals its damage this many times and never kills outright.</summary>
    public int Repeats { get; init; }

    public float TimeBetweenRepeats { get; init; } = 1;

    public bool RepeatsInterruptible { get; init; } = true;

    /// <summary>Hit points that its projectile loses on a target; 0 flies through.</summary>
    public float DamageTakenOnDamageable { get; set; } = 1;

    /// <summary>Hit points that its projectile loses on a wall; 0 bounces off.</summary>
    public float DamageTakenOnNonDamageable { get; set; } = 1;

    /// <summary>What each hit on a target costs the health that this object belongs to.</summary>
    public float SelfDamage { get; init; }

    public FeedbackPlayer? HitDamageableFeedbacks { get; init; }

    public FeedbackPlayer? HitAnythingFeedbacks { get; init; }

    public List<SceneObject> Ignored { get; } = [];

    /// <summary>Makes every hit deal exactly this much.</summary>
    public void SetDamage(float damage) => MinDamage = MaxDamage = damage;

    public void Colliding(SceneObject target)
    {
        if (!IsAvailableFor(target))
            return;
        if (target.GetComponent<Health>() is not { } health)
            _projectile?.Wear(DamageTakenOnNonDamageable, ProjectileEnd.HitWall);
        else if (health.CurrentHealth > 0)
            Strike(health);
        HitAnythingFeedbacks?.Play(Transform.Position);
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        // A projectile reports its own hits, once each.
        if (_projectile is not null || other.IsTrigger || Clock.Now < _nextTouchAt || !IsAvailableFor(other.SceneObject))
            return;
        _nextTouchAt = Clock.Now + TouchInterval;
        Colliding(other.SceneObject);
    }

    protected override void OnCreate() => _projectile = GetComponent<Projectile>();

    private bool IsAvailableFor(SceneObject target) =>
        IsActiveAndEnabled && Clock.Now > 0 && TargetLayers.Contains(target.Layer) && !Ignored.Contains(target);

    private void Strike(Health health)
    {
        if (health.CanTakeDamage)
            Hurt(health);
        else if (Log.Enabled)
            Log.Info($"{SceneObject.Name} can't damage {health.SceneObject.Name} in this frame");

        _projectile?.Wear(DamageTakenOnDamageable, ProjectileEnd.HitTarget);
        if (SelfDamage > 0)
            GetComponentInParents<Health>()?.Damage(SelfDamage, SceneObject);
    }

    private void Hurt(Health health)
    {
        HitDamageableFeedbacks?.Play(health.Transform.Position);
        HitDamageable?.Invoke(health);
        var damage = Rng.Range(MinDamage, MathF.Max(MinDamage, MaxDamage));
        var direction = (health.Transform.Position - Transform.Position).Normalized();
        var grace = InvincibilityDuration;
        if (Repeats > 0)
        {
            health.DamageOverTime(
                damage, SceneObject, grace, grace, direction,
                Repeats, TimeBetweenRepeats, RepeatsInterruptible, damagePercentKill);
        }
        else
        {
            var killNow = Rng.Range(0, 100) < killImmediatelyPercent;
            health.Damage(damage, SceneObject, grace, grace, direction, damagePercentKill, killNow);
        }
    }
}
