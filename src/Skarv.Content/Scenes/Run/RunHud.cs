/*
 * Builds the canvas of the run scene in its constructor and keeps the parts that other code needs
 * in readonly fields. The builders fill most of these through out arguments while the tree is put
 * together. The health bar updates itself through a HealthGauge, and the positions declared here
 * are also used by other parts of the run's screen.
 */
using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Game.Data;
using Skarv.Game.Enemies;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Run;

/// <summary>The run scene's own canvas: the stage, the ship's health, the coins, the joystick and the two banners.</summary>
public sealed class RunHud
{
    /// <summary>
    /// The pause button is lined up with this too.
    /// </summary>
    internal const float TopLine = 860;
    internal const float CounterWidth = 250;

    /// <summary>
    /// The gem purse of the popups takes this place and width, so it covers the coin counter's
    /// spot.
    /// </summary>
    internal static readonly Vector2 CounterPosition = new(380, TopLine);
    /// <summary>
    /// Measured on the canvas. The tutorial's hand circles around the same point.
    /// </summary>
    internal static readonly Vector2 JoystickBase = new(0, -725);

    /// <summary>
    /// Readonly fields can be passed as out arguments only in a constructor, so these calls can't
    /// move to an ordinary method.
    /// </summary>
    public RunHud(TemporaryData runTotals)
    {
        Stage = Ui.Picture("ui/counter").Named("Stage").Sized(390, 76).At(0, TopLine).Add(
            Ui.Text("", TextStyle.Heading with { Size = 48 }, out StageLabel, width: 340),
            BuildHealth(runTotals).At(0, -66));
        Coins = Ui.Counter(Icons.Gold, out CoinLabel, CounterWidth).Named("Coins").At(CounterPosition);
        StageClear = Banners.StageClear(out StageClearAnimation, out StageClearLabel);
        // The joystick comes first, which leaves it painted beneath everything else.
        Root = Ui.Canvas("Hud", CanvasOrder.Hud,
            BuildJoystick(out Joystick),
            Stage,
            Coins,
            Banners.BossWarning(out BossWarning),
            StageClear);
    }

    public readonly SceneObject Root;
    public readonly SceneObject Stage;
    public readonly Label StageLabel;
    public readonly SceneObject Coins;
    public readonly Label CoinLabel;
    public readonly ShipJoystick Joystick;
    public readonly AnimBase BossWarning;
    public readonly SceneObject StageClear;
    public readonly AnimBase StageClearAnimation;
    public readonly Label StageClearLabel;

    /// <summary>
    /// The gauge polls the totals in each late update, so nothing has to notify the bar of a hit.
    /// </summary>
    private static SceneObject BuildHealth(TemporaryData runTotals) => Ui.Bar(370, Palette.Health, out var fill, height: 48)
        .Named("Health")
        .Add(Ui.Text("", TextStyle.Body with { Size = 32 }, out var number, width: 260), Ui.Icon(Icons.Health, 62).At(-172, 0))
        .With(new HealthGauge { RunTotals = runTotals, Fill = fill, Number = number });

    /// <summary>It takes presses anywhere below the top line, and steers towards them from its base.</summary>
    private static SceneObject BuildJoystick(out ShipJoystick joystick)
    {
        // Reaches from -95 - 865 = -960 up to -95 + 865 = 770, which is 90 below the top line. The
        // pad is a child of this area, so its position is relative to the centre: -725 + 95 =
        // -630.
        var area = Rect.Around(new Vector2(0, -95), new Vector2(1080, 1730));
        var pad = Ui.Group("Pad",
            Ui.Picture("ui/joystick-base").With(new CanvasGroup { Alpha = 0.4f }, out var background),
            Ui.Picture("ui/joystick-direction").Add(Ui.Picture("ui/joystick-knob").At(0, 85))
                .Inactive().As(out var indicator),
            Ui.Picture("ui/joystick-knob").Named("Knob").With(new CanvasGroup { Alpha = 0.7f }, out var knob));
        joystick = new ShipJoystick { KnobCanvasGroup = knob, BackgroundCanvasGroup = background, RotatingIndicator = indicator };
        return Ui.Group("Joystick", pad.At(JoystickBase - area.Center).Scaled(0.8f))
            .At(area.Center)
            .Sized(area.Size)
            .With(new CanvasGroup(), joystick);
    }
}
