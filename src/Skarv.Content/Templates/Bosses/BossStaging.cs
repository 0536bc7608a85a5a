namespace Skarv.Content.Templates.Bosses;

/// <summary>
/// How a boss is seen to come, change and go: it arrives facing the player, wears the parts of its phase, and shudders until
/// its object is switched off instead of vanishing when it dies.
/// </summary>
internal sealed class BossStaging : Component, IListener<BossPhaseChange>
{
    /// <summary>World units.</summary>
    private const float Shudder = 0.07f;

    private const float PhaseFlickerSeconds = 1;

    private Character _character = null!;

    public required SceneObject Figure { get; init; }

    /// <summary>Played just before the wreck is gone.</summary>
    public required FeedbackPlayer LastBlast { get; init; }

    public void OnEvent(BossPhaseChange message)
    {
        if (message.Health != _character.Health)
            return;
        Wear(message.newPhase);
        GetComponent<SpriteFlash>()?.Flicker(PhaseFlickerSeconds);

        // The guns of the phase before are gone with its parts.
        foreach (var gun in SceneObject.GetComponentsInChildren<Weapon>())
            gun.Interrupt();
    }

    protected override void OnCreate()
    {
        _character = GetComponent<Character>()!;
        _character.Health.Revived += FaceDown;
        _character.Health.Died += () => StartRoutine(Founder());
    }

    protected override void OnEnable()
    {
        Figure.At(0, 0);
        Wear(1);
        EventBus.Listen(this);
    }

    protected override void OnDisable() => EventBus.StopListening(this);

    private void Wear(int phase) => Figure.GetComponentsInChildren<PhasePart>().ForEach(part => part.ShowFor(phase));

    private void FaceDown()
    {
        GetComponentInChildren<WeaponAim>()?.SnapTo(-Vector2.UnitY);
        _character.FindAbility<CharacterOrientation>()?.SnapTo(-Vector2.UnitY);
    }

    private IEnumerator<Wait> Founder()
    {
        var seconds = _character.Health.DelayBeforeDeactivation - 2 * Clock.MaxDeltaTime;
        _character.Model.SetActive(true);
        GetComponent<SpriteFlash>()?.Flicker(seconds);
        for (var end = Clock.Now + seconds; Clock.Now < end;)
        {
            Figure.At(Shudder * new Vector2(MathF.Sin(61 * Clock.Now), MathF.Sin(83 * Clock.Now)));
            yield return Wait.Frame;
        }
        LastBlast.Play(Transform.Position);
    }
}
