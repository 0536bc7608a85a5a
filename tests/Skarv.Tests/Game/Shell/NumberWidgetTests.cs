/*
 * Checks what `UIHealth` writes to its label, both while a number is being counted and when only
 * the maximum changes.
 */
using Skarv.Game.Shell.Widgets;

namespace Skarv.Tests.Game.Shell;

public sealed class NumberWidgetTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Label _label = new();
    private readonly UIHealth _health;

    public NumberWidgetTests() =>
        _health = SceneTree.Add(new SceneObject("Health")).AddComponent(new UIHealth { _healthText = _label });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_value_takes_over_from_where_the_count_stands_even_in_a_pause()
    {
        Clock.TimeScale = 0;

        _health.SetText(120);
        _rig.Run(0.25f);
        Assert.Equal("60", _label.Text);
        _health.SetText(200);
        _rig.Run(0.25f);
        // The second count starts at 60, where the first was cut off, and is halfway after 0.25 s:
        // 60 + 140 / 2 = 130. Starting from 120 would give 160.
        Assert.Equal("130", _label.Text);
        _rig.Run(0.25f);

        Assert.Equal(("200", Vector2.One), (_label.Text, _health.Transform.LocalScale));
    }

    [Fact]
    public void A_new_maximum_shows_although_the_health_is_the_same()
    {
        _health.SetHealth(500, 500);

        // The health stays at 500, so there is nothing to count: the text changes within the call
        // and no tween is left running.
        _health.SetText(500, 625);

        Assert.Equal(("500/625", 0), (_label.Text, Tween.ActiveCount));
    }
}
