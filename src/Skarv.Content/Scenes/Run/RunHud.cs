using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Game.Enemies;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Run;

/// <summary>The run scene's own canvas: the stage label, the coin counter, the joystick and the two banners.</summary>
public sealed class RunHud
{
    private const float TopLine = 860;

    public RunHud()
    {
        Stage = Ui.Text("", TextStyle.Heading, out StageLabel, width: 400).Named("Stage").At(0, TopLine);
        Coins = Ui.Counter(Icons.Gold, out CoinLabel, width: 240).Named("Coins").At(395, TopLine);
        StageClear = Banners.StageClear(out StageClearAnimation, out StageClearLabel);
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

    /// <summary>It takes presses anywhere below the top line, and steers towards them from its base.</summary>
    private static SceneObject BuildJoystick(out ShipJoystick joystick)
    {
        var (area, basePosition) = (Rect.Around(new Vector2(0, -95), new Vector2(1080, 1730)), new Vector2(0, -700));
        var pad = Ui.Group("Pad",
            Ui.Picture("ui/joystick-base").With(new CanvasGroup { Alpha = 0.4f }, out var background),
            Ui.Picture("ui/joystick-direction", Color.White.Faded(0.8f)).Inactive().As(out var indicator),
            Ui.Picture("ui/joystick-knob").Named("Knob").With(new CanvasGroup { Alpha = 0.45f }, out var knob));
        joystick = new ShipJoystick { KnobCanvasGroup = knob, BackgroundCanvasGroup = background, RotatingIndicator = indicator };
        return Ui.Group("Joystick", pad.At(basePosition - area.Center).Scaled(0.8f))
            .At(area.Center)
            .Sized(area.Size)
            .With(new CanvasGroup(), joystick);
    }
}
