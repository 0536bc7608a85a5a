using Skarv.Content.Theme;
using Skarv.Game.Data;

namespace Skarv.Content.Scenes.Run;

/// <summary>Keeps a bar and its number at the ship's health in this run. The bar turns red when little is left.</summary>
public sealed class HealthGauge : Component
{
    private const float LowShare = 0.3f;

    private (int Health, int Maximum) _shown;

    public required TemporaryData RunTotals { get; init; }

    public required Image Fill { get; init; }

    public required Label Number { get; init; }

    protected override void OnLateUpdate()
    {
        var now = (Health: Math.Max(0, RunTotals.currentHealth), Maximum: Math.Max(1, RunTotals.currentMaxHealth));
        if (now == _shown)
            return;
        _shown = now;
        Fill.FillAmount = (float)now.Health / now.Maximum;
        Fill.Color = Fill.FillAmount > LowShare ? Palette.Health : Palette.Red;
        Number.SetFormat("{0}/{1}", now.Health, now.Maximum);
    }
}
