namespace Skarv.Content.Templates.Bosses;

/// <summary>The large bar under the HUD, on a canvas that its boss carries. It fills up at the start of each phase.</summary>
internal sealed class BossHealthBar : Component
{
    // Shares of the whole a second.
    private const float RiseSpeed = 1;
    private const float DrainSpeed = 0.25f;
    private const float FadeSpeed = 2;

    public required Health Health { get; init; }

    public required CanvasGroup Group { get; init; }

    public required Image Fill { get; init; }

    /// <summary>Behind the fill: what the last blows took.</summary>
    public required Image Lingering { get; init; }

    /// <summary>One for each phase. Those of the phases to come stay.</summary>
    public required SceneObject[] Pips { get; init; }

    public required Color[] PhaseColors { get; init; }

    protected override void OnEnable() => Group.Alpha = Fill.FillAmount = Lingering.FillAmount = 0;

    protected override void OnLateUpdate()
    {
        // A canvas places itself only once, and this one's parent flies about.
        Transform.Position = Screen.Size / 2;

        var (seconds, phase) = (Clock.DeltaTime, Health.CurrentPhase - 1);
        Group.Alpha = Math.Clamp(Group.Alpha + (Health.IsDead ? -FadeSpeed : FadeSpeed) * seconds, 0, 1);
        if (Fill.Color != PhaseColors[phase])
            (Fill.Color, Fill.FillAmount, Lingering.FillAmount) = (PhaseColors[phase], 0, 0);
        Fill.FillAmount = MathF.Min(Health.CurrentHealth / Health.MaximumHealth, Fill.FillAmount + RiseSpeed * seconds);
        Lingering.FillAmount = MathF.Max(Fill.FillAmount, Lingering.FillAmount - DrainSpeed * seconds);
        for (var i = 0; i < Pips.Length; i++)
            Pips[i].SetActive(i >= phase);
    }
}
