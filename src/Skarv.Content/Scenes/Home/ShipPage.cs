/*
 * Builds the hangar page and hands its controls to UIPopupShip. The carousel is filled here, with
 * one Showcase for each ship in the table, while the stats card, price and action button below it
 * exist once and serve whichever ship is selected. PriceTag and ActionButton hold several looks in
 * one place, with a list that tells UIPrice and UIButtonUpgrade which object belongs to which
 * currency or state.
 */
using Skarv.Content.Theme;
using Skarv.Game.Data;
using Skarv.Game.Screens.Home;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Home;

/// <summary>The ships over their pedestal, the selected one's stats, and the button that buys or upgrades.</summary>
public static class ShipPage
{
    private const float ShipsY = 300;
    private const float ActionY = -614;

    /// <summary>
    /// Looked up with shipID - 1, so ship 2 takes index 1, "Swift". The IDs in the ship table must
    /// run from 1 to the length of this array: an ID of 0 or 5 would throw while the page is built.
    /// A new ship needs its name added here, at the place its ID gives.
    /// </summary>
    private static readonly string[] Names = ["Tern", "Swift", "Auk", "Albatross"];

    public static SceneObject Build(Tables tables, UIControllerBackground background)
    {
        // Arguments are evaluated in order, and the padlock must be made before ActionButton takes
        // it, so its line can't move below the button's.
        var panel = Ui.Group("Panel",
            Ui.Picture("ui/pedestal").At(0, -10),
            Ui.Light("ui/beam", Color.White).At(0, 264),
            Ui.Carousel(760, tables.Ships.data.Select(ship => Showcase(ship, tables.Chapters)), out var carousel).At(0, ShipsY),
            Ui.Light("ui/rays", Palette.Health).Sized(1100, 1100).At(0, ShipsY - 40).With(new UpgradeFlash()),
            Ui.Icon(Icons.Lock, 150).At(0, 20).As(out var padlock),
            Ui.Card(840, 250,
                Ui.Text("Selected ship", TextStyle.Caption).At(0, 86),
                Ui.ShipStats(UIHolderType.Permanently, tables.RunTotals).At(0, -18)).At(0, -292),
            PriceTag(out var price).At(0, ActionY + 120),
            ActionButton(padlock, out var faces).Pressable(out var action).At(0, ActionY),
            FreeUpgradeHint().As(out var hint));

        return Ui.Group("Hangar", panel.With(new CanvasGroup())).With(new UIPopupShip
        {
            popupPanel = panel.Transform,
            carousel = carousel,
            previousButton = carousel.PreviousButton,
            nextButton = carousel.NextButton,
            buttonUpgrade = action,
            uiButtonUpgrade = faces,
            uiPrice = price,
            upgradeList = tables.Upgrades,
            tutorialObject = hint,
            target = action.Transform,
            uiControllerBackground = background,
        });
    }

    /// <summary>One panel of the carousel: a ship under its name and its own stats, before upgrades.</summary>
    private static SceneObject Showcase(ShipItem ship, ChaptersData chapters) => Ui.Group($"Showcase{ship.shipID}",
            Ui.Group("Ship", ShipPicture.Hovering(ship.shipID, 480)).Sized(480, 480).At(0, -30).Pressable(out var button, 1.05f),
            Ui.Ribbon(Names[ship.shipID - 1], 620).At(0, 390),
            Ui.Row(50, CoreStat(Icons.Attack, ship.coreDamage), CoreStat(Icons.Health, ship.coreHealth)).At(10, 266))
        .With(new UIButtonContent { buttonContentType = ButtonContentType.Ship, button = button, chapterData = chapters });

    /// <summary>
    /// Writes the number once, while the page is built, and keeps no reference to the label, so
    /// later upgrades don't change it.
    /// </summary>
    private static SceneObject CoreStat(Sprite icon, int value)
    {
        var counter = Ui.Counter(icon, out var label, 210).Scaled(0.9f);
        label.SetNumber(value);
        return counter;
    }

    private static SceneObject PriceTag(out UIPrice price)
    {
        var tag = Ui.Counter(Icons.Gold, out var amount).Named("Price").With(new CanvasGroup());
        var gold = tag.FindChild("Icon")!.Named("Gold");
        // The gem takes the gold icon's size and position, so the price keeps its layout whichever
        // of the two is shown.
        var gem = Ui.Icon(Icons.Gem, gold.Transform.Size.X).Named("Gem").At(gold.Transform.LocalPosition);
        tag.Add(gem).With(new CanvasGroupHandler(), out var group);
        List<Price> icons = [new(PackType.Gold, gold), new(PackType.Gem, gem)];
        return tag.With(new UIPrice { priceList = icons, tmpPrice = amount, canvasGroupHandler = group }, out price);
    }

    private static SceneObject ActionButton(SceneObject padlock, out UIButtonUpgrade faces)
    {
        const float width = 560;
        // The three faces lie in the same place, one for each state of the button, so only one
        // should be visible at a time.
        List<ButtonUpgrade> rows =
        [
            new(ButtonUpgradeType.Purschase, Face("Unlock", ButtonColor.Amber, Icons.Lock)),
            new(ButtonUpgradeType.Upgrade, Face("Upgrade", ButtonColor.Amber, Icons.Upgrade)),
            new(ButtonUpgradeType.MaxOut, Face("Max level", ButtonColor.Grey, null)),
        ];
        // The padlock is listed as a second object for Purschase, so that it can be switched
        // together with the Unlock face. It is not in rows and so doesn't become a child of the
        // button, but keeps its place over the pedestal. Code that searches this list must expect
        // two entries of that type.
        return Ui.Group("Action", rows.Select(row => row.upgradeObject!)).Sized(width, Ui.ButtonHeight)
            .With(new UIButtonUpgrade { buttonUpgradeList = [.. rows, new(ButtonUpgradeType.Purschase, padlock)] }, out faces);

        static SceneObject Face(string text, ButtonColor color, Sprite? icon) =>
            Ui.Face(color, width, Ui.Legend(text, icon)).Named(text);
    }

    /// <summary>
    /// The offsets count from the hint's own centre, with the bubble to the left and the hand to
    /// the right. The popup also gets the action button's Transform, as the target.
    /// </summary>
    private static SceneObject FreeUpgradeHint() => Ui.Group("Hint",
        Ui.Picture("ui/bubble").Sized(300, 116).At(-335, 118).Add(
            Ui.Picture("ui/bubble-tail").At(96, -65),
            Ui.Text("First upgrade\nis free!", TextStyle.Body.Inked with { Size = 36 }).At(0, 4)),
        Ui.Hand().Turned(40).At(230, 10));
}
