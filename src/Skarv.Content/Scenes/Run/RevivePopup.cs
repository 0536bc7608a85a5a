/*
 * Builds the revive dialog, with a countdown ring and number over a heart, a gem button and an ad
 * button. The Give up button hangs below the panel and appears late. UIPopupRevive receives all of
 * these parts, while the gem purse is added to the popup itself, outside the panel.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Screens.InRun;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Run;

/// <summary>The second chance: a countdown over a beating heart, and two ways to pay.</summary>
public static class RevivePopup
{
    private const float ButtonWidth = 560;

    public static SceneObject Build()
    {
        var countdown = Ui.Picture("ui/countdown-track").Named("Countdown").Add(
            Ui.Picture(Art.Get("ui/countdown-ring"), out var ring),
            Ui.Text("5", TextStyle.Banner with { Size = 180 }, out var seconds, 240).At(-4, 0));
        // Makes the fill run round the circle rather than along a straight edge.
        ring.FillMethod = FillMethod.Radial;

        // The dialog has to be built before the Give up button, which is placed by the panel's
        // height: a panel 1000 high puts it at -500 - 110 = -610. The countdown is added last, to
        // be painted over the rays and the heart. The gem price comes from UIPopupRevive, so it is
        // kept in one place.
        var popup = Ui.Dialog("Revive?", out var panel,
            Ui.Gap(400).Add(
                Ui.Rays(Palette.Health.Faded(0.5f), 620),
                Ui.Icon(Icons.Health, 240).With(new Pulse(0.06f, 0.9f)),
                countdown),
            Ui.Text("Fight on with full health\nand all your skills", TextStyle.Body with { Color = Palette.SoftText }, 700),
            Ui.PriceButton("Revive", Icons.Gem, UIPopupRevive.GemPrice, out var forGems, ButtonWidth).Named("Gems"),
            Ui.Button("Revive", ButtonColor.Green, out var forAd, Icons.Ad, ButtonWidth).Named("Watch ad"));

        // It waits longer than an ad's reward does, so that a stray tap can't forfeit one.
        panel.SceneObject.Add(Ui.Button("Give up", ButtonColor.Red, out var giveUp).At(0, -panel.Size.Y / 2 - 110)
            .With(new CanvasGroup(), new DelayShow { duration = 1 }));

        return popup.Named("Revive").Add(RunWidgets.GemPurse()).With(new UIPopupRevive
        {
            popupPanel = panel,
            imageCircle = countdown,
            imageCircleFill = ring,
            tmpCounter = seconds,
            buttonLiteReviveGem = forGems,
            buttonLiteReviveAds = forAd,
            buttonLiteGiveUp = giveUp,
        });
    }
}
