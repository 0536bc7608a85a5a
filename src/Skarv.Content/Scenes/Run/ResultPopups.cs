/*
 * Builds the win and lose popups from one shared dialog. Dialog hands its panel, loot and two
 * claim buttons back through out parameters, and Win and Lose pass them to their own popup
 * component with the run's totals. Heading makes the badge and the three empty labels, which
 * UIInfo receives with the kind of result.
 */
using Skarv.Content.Theme;
using Skarv.Game.Screens.InRun;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Run;

/// <summary>The two ends of a run: a badge with how far it got, its loot, and the claim.</summary>
public static class ResultPopups
{
    /// <summary>
    /// Also places the double tag: 560 / 2 - 30 = 250, which is 30 inside the button's right edge.
    /// </summary>
    private const float ButtonWidth = 560;

    /// <summary>
    /// Wrapped in a LateEntrance, so it stays invisible and covered by a shield for the first 1.6
    /// seconds. Lose has no such wait.
    /// </summary>
    public static SceneObject Win(Tables tables) => LateEntrance.For(
        Dialog("Victory!", UIInfoType.Win, out var panel, out var loot, out var once, out var twice).With(new UIPopupWin
        {
            popupPanel = panel,
            temporaryData = tables.RunTotals,
            uiLoot = loot,
            buttonClaim = once,
            buttonClaimX2 = twice,
        }));

    public static SceneObject Lose(Tables tables) =>
        Dialog("Game Over", UIInfoType.Lose, out var panel, out var loot, out var once, out var twice).With(new UIPopupLose
        {
            popupPanel = panel,
            temporaryData = tables.RunTotals,
            uiLoot = loot,
            buttonClaim = once,
            buttonClaimX2 = twice,
        });

    /// <summary>
    /// The amber button comes back as twice and the green one as once. Both read "Claim", so
    /// swapping the two would go unnoticed on screen.
    /// </summary>
    private static SceneObject Dialog(
        string title, UIInfoType result, out Transform panel, out UILoot loot, out ButtonLite once, out ButtonLite twice) =>
        Ui.Dialog(title, out panel,
            Heading(result),
            Ui.Section("Rewards"),
            RunWidgets.Loot(out loot),
            Ui.Gap(4),
            Ui.Button("Claim", ButtonColor.Amber, out twice, Icons.Ad, ButtonWidth).Named("Claim x2")
                .Add(Ui.Picture("ui/tag-double").At(ButtonWidth / 2 - 30, 34)),
            Ui.Button("Claim", ButtonColor.Green, out once, width: ButtonWidth)).Named(result.ToString());

    private static SceneObject Heading(UIInfoType result)
    {
        var isWin = result == UIInfoType.Win;
        var metal = isWin ? Color.White : Color.Hex(0x7F89B8);
        // The second wing is the first one mirrored by a scale of -1, so its offset and its angle
        // need the opposite sign. On a loss both wings sit lower and are turned by 28.
        var badge = Ui.Group("Badge",
            Ui.Picture("banners/clear-wing", metal).At(205, isWin ? 30 : -25).Turned(isWin ? 0 : -28),
            Ui.Picture("banners/clear-wing", metal).At(-205, isWin ? 30 : -25).Turned(isWin ? 0 : 28).Scaled(-1, 1),
            Ui.Picture(isWin ? "ui/medal-gold" : "ui/medal-steel"),
            Ui.Text("", TextStyle.Banner with { Size = 130 }, out var number, 170).Named("Number").At(-3, 0));
        // The labels are numbered from top to bottom: above the badge, on it, and below it.
        return Ui.Group("Result",
                Ui.Rays(isWin ? Palette.Gold.Faded(0.7f) : Palette.Red.Faded(0.3f), 700),
                badge,
                Ui.Text("", TextStyle.Heading, out var above, 500).Named("Above").At(0, 185),
                Ui.Text("", TextStyle.Heading with { Color = isWin ? Palette.Gold : Palette.SoftText }, out var below, 500)
                    .Named("Below").At(0, -185))
            .Sized(Ui.DialogContentWidth, 450)
            .With(new UIInfo { tmpText01 = above, tmpText02 = number, tmpText03 = below, uiInfoType = result });
    }
}
