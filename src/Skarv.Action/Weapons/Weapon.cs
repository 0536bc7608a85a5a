namespace Skarv.ActionKit.Weapons;

public enum WeaponState { Idle, WindUp, Burst, Cooldown }

/// <summary>
/// The timing of an attack: a wind-up that announces it, a burst of uses, a cooldown, and round again while the trigger is held.
/// An attack once announced is carried out even if the trigger is let go. A weapon sits under its character; its right axis
/// is forward.
/// </summary>
public abstract class Weapon : Component
{
    private bool _initialized;
    private bool _triggerHeld;
    private int _usesLeft;

    /// <summary>
    /// Seconds left in the state. What a frame overshoots carries into the next, so the rate is the same at any frame rate.
    /// </summary>
    private float _timer;

    public event Action<WeaponState>? StateChanged;

    /// <summary>Seconds from the last use of an attack until the next attack may begin.</summary>
    public float TimeBetweenUses { get; set; } = 1;

    /// <summary>Seconds of wind-up.</summary>
    public float DelayBeforeUse { get; set; }

    /// <summary>
    /// The aim holds still for this many last seconds of the wind-up, and through the burst, so that it can be dodged.
    /// </summary>
    public float AimLockTime { get; set; }

    /// <summary>Uses in one attack.</summary>
    public int BurstLength { get; set; } = 1;

    public float TimeBetweenBurstUses { get; set; } = 0.1f;

    /// <summary>World units by which each use pushes the owner back.</summary>
    public float Recoil { get; set; }

    /// <summary>A flipped weapon fires along its left axis.</summary>
    public bool Flipped { get; set; }

    public bool FlipWeaponOnCharacterFlip { get; init; }

    /// <summary>Where shots leave from, when that is not the weapon itself.</summary>
    public Transform? WeaponUseTransform { get; set; }

    /// <summary>A glow or an aim line, shown only during the wind-up.</summary>
    public SceneObject? WindUpSign { get; set; }

    public FeedbackPlayer? WindUpFeedbacks { get; set; }

    public FeedbackPlayer? WeaponUsedFeedbacks { get; set; }

    public Character? Owner { get; private set; }

    /// <summary>The one on the weapon's object, or on the turret that it is mounted on.</summary>
    public WeaponAim? Aim => field ??= GetComponentInParents<WeaponAim>();

    public WeaponState State { get; private set; }

    /// <summary>Attacks carried out to their last use.</summary>
    public int AttackCount { get; private set; }

    public bool LocksAim =>
        AimLockTime > 0 && (State == WeaponState.Burst || (State == WeaponState.WindUp && _timer <= AimLockTime));

    /// <summary>Runs when the weapon is first enabled.</summary>
    public virtual void Initialization()
    {
        Owner = GetComponentInParents<Character>();
        WindUpSign?.SetActive(State == WeaponState.WindUp);
    }

    public void WeaponInputStart() => _triggerHeld = true;

    public void WeaponInputStop() => _triggerHeld = false;

    /// <summary>Lets go of the trigger and drops the attack under way, with any shots still to follow.</summary>
    public void Interrupt()
    {
        (_triggerHeld, _timer) = (false, 0);
        StopAllRoutines();
        if (State == WeaponState.WindUp)
            WindUpFeedbacks?.Stop();
        Enter(WeaponState.Idle, 0);
    }

    /// <summary>One use. Overrides call this first, for the recoil and the feedback.</summary>
    public virtual void WeaponUse()
    {
        Owner?.Motor?.Push(Transform.Right * (Flipped ? Recoil : -Recoil));
        WeaponUsedFeedbacks?.Play((WeaponUseTransform ?? Transform).Position);
    }

    protected override void OnEnable()
    {
        if (_initialized)
            return;
        _initialized = true;
        Initialization();
    }

    protected override void OnDisable() => Interrupt();

    protected override void OnUpdate()
    {
        if (Clock.DeltaTime == 0 || Owner is { CanAct: false })
            return;
        _timer = State == WeaponState.Idle ? 0 : MathF.Max(_timer, -Clock.DeltaTime) - Clock.DeltaTime;
        if (_timer > 0)
            return;

        if (State is WeaponState.Idle or WeaponState.Cooldown)
            BeginAttack();
        if (State is WeaponState.WindUp or WeaponState.Burst && _timer <= 0)
            Use();
    }

    private void BeginAttack()
    {
        _usesLeft = BurstLength;
        if (!_triggerHeld)
        {
            Enter(WeaponState.Idle, 0);
        }
        else if (DelayBeforeUse > 0)
        {
            Enter(WeaponState.WindUp, DelayBeforeUse);
            WindUpFeedbacks?.Play(Transform.Position);
        }
        else
        {
            Enter(WeaponState.Burst, 0);
        }
    }

    private void Use()
    {
        if (--_usesLeft > 0)
        {
            Enter(WeaponState.Burst, TimeBetweenBurstUses);
        }
        else
        {
            AttackCount++;
            Enter(WeaponState.Cooldown, TimeBetweenUses);
        }

        Aim?.Apply();
        WeaponUse();
    }

    private void Enter(WeaponState state, float seconds)
    {
        _timer += seconds;
        if (state == State)
            return;
        State = state;
        WindUpSign?.SetActive(state == WeaponState.WindUp);
        StateChanged?.Invoke(state);
    }
}
