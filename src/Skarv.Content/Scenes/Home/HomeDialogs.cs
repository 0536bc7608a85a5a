/*
 * Builds the dialogs of the home screen and fits each with the popup component that runs it.
 * Settings, LevelUp and RateUs follow one path: Ui.Dialog lays out the rows, the controls come
 * back through out parameters, and With passes them to the popup. No listeners are added here, so
 * what a press does is decided in the popup classes.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Screens.Home;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Home;

/// <summary>The dialogs that open over the home screen.</summary>
public static class HomeDialogs
{
    private const string PackageName = "game.skarv";

    public static SceneObject Settings() => Ui.Dialog("Settings", out var panel, out var close,
            Ui.Switch("Sound", Icons.Speaker, out var sound),
            Ui.Switch("Music", Icons.Note, out var music),
            Ui.Switch("Vibration", Icons.Vibration, out var vibration))
        .With(new UIPopupSettings
        {
            popupPanel = panel,
            buttonLiteClose = close,
            buttonLiteSound = sound,
            buttonLiteMusic = music,
            buttonLiteVibration = vibration,
        });

    /// <summary>
    /// Asks Ui.Dialog for no close button, so Continue is the one button the popup receives. UILoot
    /// is attached to the reward row while the rows are being made, because the popup needs it as
    /// uiReward.
    /// </summary>
    public static SceneObject LevelUp() => Ui.Dialog("Level up!", out var panel,
            LevelBadge(),
            Ui.Section("Rewards"),
            Ui.Row(40, Ui.Reward(Icons.Gem, out var gems).Named("Gem"), Ui.Reward(Icons.Gold, out var gold).Named("Gold"))
                .With(new UILoot { tmpGem = gems, tmpGold = gold }, out var loot),
            Ui.Gap(0),
            Ui.Button("Continue", ButtonColor.Green, out var proceed))
        .Named("LevelUp").With(new UIPopupLevelUp { popupPanel = panel, ButtonContinue = proceed, uiReward = loot });

    public static SceneObject RateUs()
    {
        // The stars are numbered from 1, and spriteList keeps their order, so Star3 is at index 2.
        // Their buttons are dropped here and fetched later with GetComponent, which needs
        // ButtonLite to sit on the very object that Ui.Toggle and Sized return.
        List<SceneObject> stars =
            [.. Enumerable.Range(1, 5).Select(i => Ui.Toggle($"Star{i}", Icons.StarOn, Icons.StarOff, out _).Sized(142, 142))];
        // The reward in the text is read from UIPopupRateUs.RewardGems, so a change of that value
        // shows here without an edit.
        return Ui.Dialog("Rate us", out var panel, out var close,
                Ui.Text("Enjoying Skarv?", TextStyle.Heading),
                Ui.Inset(Ui.DialogContentWidth, 190, Ui.Row(0, stars)),
                Ui.Row(8,
                    Ui.Text("Any rating earns you", TextStyle.Body with { Color = Palette.SoftText }),
                    Ui.Icon(Icons.Gem, 84),
                    Ui.Text($"{UIPopupRateUs.RewardGems}", TextStyle.Heading)),
                Ui.Button("Submit", ButtonColor.Green, out var submit))
            .Named("RateUs").With(new UIPopupRateUs
            {
                popupPanel = panel,
                packageName = PackageName,
                buttonClose = close,
                buttonSubmit = submit,
                spriteList = stars.ConvertAll(star => star.GetComponent<ButtonLite>()!),
            });
    }

    private static SceneObject LevelBadge() => Ui.Group("Badge",
            Ui.Picture("ui/rays", Palette.Gold).Sized(640, 640).At(0, -10).With(new Spin(-14)),
            Ui.Icon(Icons.LevelBadge, 340).Add(Ui.Text("1", TextStyle.Banner with { Size = 150 }, out var level, 200).At(-4, 6))
                .With(new Pulse(0.03f, 1.6f)),
            Sparkle(-230, 90, 0), Sparkle(240, 120, 0.35f), Sparkle(200, -110, 0.7f), Sparkle(-190, -120, 0.5f))
        .Sized(400, 380).With(new UILevel { tmpLevelText2 = level, _uiLevelType = UILevelType.Mini });

    /// <summary>
    /// The lag differs for each of the badge's four sparkles, from 0 to 0.7, so that they don't
    /// pulse in step.
    /// </summary>
    private static SceneObject Sparkle(float x, float y, float lag) =>
        Ui.Picture("ui/sparkle").At(x, y).Scaled(0.7f).With(new Pulse(0.6f, 1.4f) { Lag = lag });
}
