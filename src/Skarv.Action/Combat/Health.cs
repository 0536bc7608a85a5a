namespace Skarv.ActionKit.Combat;

/// <summary>
/// Hit points in one or more phases. A lethal blow ends a phase, and only the last phase's kills. Each activation starts it
/// alive, in phase 1, at its initial health.
/// </summary>
public sealed class Health : Component
{
    private const float InstantKillFactor = 100;

    private readonly List<Routine> _interruptible = [];
    private SpriteFlash? _flash;
    private Character? _character;
    private float _shieldedUntil;

    public event Action? Hit;

    public event Action? Died;

    public event Action? Revived;

    public float InitialHealth { get; set; } = 10;

    public float MaximumHealth { get; set; } = 10;

    public float CurrentHealth { get; private set; }

    public int MaxPhase { get; set; } = 1;

    /// <summary>Counts from 1.</summary>
    public int CurrentPhase { get; private set; } = 1;

    /// <summary>Makes an instant kill deal only its ordinary damage.</summary>
    public bool BlockHeadShoot { get; set; }

    public bool Invulnerable { get; private set; }

    /// <summary>Cannot be killed either.</summary>
    public bool ImmuneToDamage { get; set; }

    /// <summary>Takes the damage in this one's place.</summary>
    public Health? MasterHealth { get; set; }

    /// <summary>
    /// Switches the object off after death, which hands it back to its pool. A player's object always stays on.
    /// </summary>
    public bool DeactivateOnDeath { get; init; } = true;

    public float DelayBeforeDeactivation { get; init; }

    public FeedbackPlayer? DamageFeedbacks { get; init; }

    public FeedbackPlayer? DeathFeedbacks { get; init; }

    public bool IsDead { get; private set; }

    public float LastDamage { get; private set; }

    public Vector2 LastDamageDirection { get; private set; }

    public bool CanTakeDamage => IsActiveAndEnabled && !Invulnerable && !ImmuneToDamage && Clock.Now >= _shieldedUntil
        && (CurrentHealth > 0 || InitialHealth == 0);

    /// <param name="killPercent">The blow also kills when it leaves no more than this percentage of the maximum.</param>
    /// <param name="killNow">Makes the blow an instant kill.</param>
    public void Damage(
        float damage,
        SceneObject? instigator = null,
        float flickerDuration = 0,
        float invincibilityDuration = 0,
        Vector2 direction = default,
        int killPercent = 0,
        bool killNow = false)
    {
        if (!CanTakeDamage)
            return;
        if (killNow && !BlockHeadShoot)
            damage = MaximumHealth * InstantKillFactor;

        var loser = MasterHealth ?? this;
        var previous = loser.CurrentHealth;
        loser.SetHealth(previous - damage);

        (LastDamage, LastDamageDirection) = (damage, direction);
        Hit?.Invoke();
        _shieldedUntil = Clock.Now + invincibilityDuration;
        EventBus.Raise(new DamageTakenEvent(this, instigator, MathF.Max(0, loser.CurrentHealth), damage, previous));
        DamageFeedbacks?.Play(Transform.Position);
        _flash?.Flash();
        _flash?.Flicker(flickerDuration);

        if (loser.CurrentHealth > (MasterHealth is null ? MaximumHealth * killPercent / 100 : 0))
            return;
        loser.CurrentHealth = 0;
        loser.Kill();
    }

    /// <summary>Deals the damage now and again after each wait, <paramref name="repeats"/> times in all. Death ends it.</summary>
    public void DamageOverTime(
        float damage,
        SceneObject? instigator,
        float flickerDuration,
        float invincibilityDuration,
        Vector2 direction,
        int repeats,
        float timeBetweenRepeats,
        bool interruptible = true,
        int damagePercentKill = 0)
    {
        var routine = StartRoutine(Repeat());
        _interruptible.RemoveAll(other => !other.IsRunning);
        if (interruptible)
            _interruptible.Add(routine);

        IEnumerator<Wait> Repeat()
        {
            for (var i = 0; i < repeats && !IsDead; i++)
            {
                Damage(damage, instigator, flickerDuration, invincibilityDuration, direction, damagePercentKill);
                yield return Wait.Seconds(timeBetweenRepeats);
            }
        }
    }

    public void InterruptDamageOverTime() => _interruptible.ForEach(routine => routine.Stop());

    /// <summary>Ends the current phase, or the life if it is the last. The dead don't die again.</summary>
    public void Kill()
    {
        if (ImmuneToDamage || IsDead)
            return;
        if (CurrentPhase >= MaxPhase)
        {
            Die();
            return;
        }

        BossPhaseChange.Trigger(this, ++CurrentPhase);
        SetHealth(MaximumHealth);
    }

    public void SetHealth(float value)
    {
        CurrentHealth = value;
        EventBus.Raise(new HealthChangeEvent(this, value));
    }

    /// <summary>Heals up to the maximum. The dead are not healed.</summary>
    public void ReceiveHealth(float amount, SceneObject? healer)
    {
        if (IsDead)
            return;
        SetHealth(MathF.Min(CurrentHealth + amount, MaximumHealth));
        EventBus.Raise(new HealthReceivedEvent(this, healer, CurrentHealth));
    }

    /// <summary>Back to its initial health, in the phase it is in.</summary>
    public void Revive()
    {
        Restore();
        EventBus.Raise(new LifeCycleEvent(this, LifeCycleEventType.Revive));
    }

    public void ResetPhase() => CurrentPhase = 1;

    public void DamageDisabled() => Invulnerable = true;

    public void DamageEnabled() => Invulnerable = false;

    /// <summary>Flickers and takes no damage for seconds of game time.</summary>
    public void Shield(float seconds)
    {
        _shieldedUntil = Clock.Now + seconds;
        _flash?.Flicker(seconds);
    }

    protected override void OnCreate() => (_flash, _character) = (GetComponent<SpriteFlash>(), GetComponent<Character>());

    protected override void OnEnable() => Restore();

    /// <summary>On the way into the pool, so that whoever reads the phase at the next activation finds the first.</summary>
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            ResetPhase();
    }

    private void Restore()
    {
        StopAllRoutines();
        (IsDead, Invulnerable, _shieldedUntil) = (false, false, 0);
        SetHealth(InitialHealth);
        Revived?.Invoke();
    }

    private void Die()
    {
        var isPlayer = _character is { IsPlayer: true };
        (IsDead, Invulnerable) = (true, true);
        if (isPlayer)
            EngineEvent.Trigger(EngineEventType.PlayerDeath, _character);
        SetHealth(0);
        StopAllRoutines();
        DeathFeedbacks?.Play(Transform.Position);
        Died?.Invoke();
        EventBus.Raise(new LifeCycleEvent(this, LifeCycleEventType.Death));

        if (isPlayer || !DeactivateOnDeath)
            return;
        if (DelayBeforeDeactivation > 0)
            After(DelayBeforeDeactivation, Deactivate);
        else
            Deactivate();
    }

    private void Deactivate() => SceneObject.SetActive(false);
}
