/*
 * Builds the chapter page and hands its controls to UIPopupMenu, which runs it. The carousel
 * starts without cards: the popup gets the chapter list, the carousel's content transform and a
 * factory that calls ChapterCard. SelectedShip makes a picture for each ship in the table, with a
 * controller of its own. The start button and the lock notice share one spot, and the popup holds
 * both.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Data;
using Skarv.Game.Screens.Home;

namespace Skarv.Content.Scenes.Home;

/// <summary>The chapter cards, the selected ship and the start button.</summary>
public static class MenuPage
{
    private const float CardsY = 360;
    private const float StartY = -580;

    public static SceneObject Build(Tables tables, UIControllerBackground background)
    {
        // The ship is placed beside the panel and not in it, so fading or moving the panel leaves
        // the ship alone.
        var ship = SelectedShip(tables, out var skins).At(0, -225);
        // Later children lie on top, so the lock notice has to come after the start button it
        // covers.
        var panel = Ui.Group("Panel",
            Ui.Carousel(760, [], out var carousel).At(0, CardsY),
            StartButton().Pressable(out var start).At(0, StartY),
            Ui.Group("Hint", Ui.Hand().Turned(40).At(232, 10)).As(out var hint),
            LockNotice(out var notice).At(0, StartY).As(out var lockNotice));

        return Ui.Group("Menu", panel.With(new CanvasGroup()), ship).With(new UIPopupMenu
        {
            popupPanel = panel.Transform,
            carousel = carousel,
            previousButton = carousel.PreviousButton,
            nextButton = carousel.NextButton,
            contentTransform = carousel.Content.Transform,
            chapterList = tables.ChapterList,
            uiButtonContent = new("Chapter", () => ChapterCard(tables.Chapters)),
            buttonLiteStart = start,
            lockObject = lockNotice,
            tmpLock = notice,
            tutorialObject = hint,
            uiControllerBackground = background,
            uiControllerShipSkin = skins,
        });
    }

    private static SceneObject ChapterCard(ChaptersData chapters)
    {
        // The children are painted in this order. The Closed cover has the picture's size, 760 by
        // 620, and comes before the frame, ribbon and record, so a locked chapter is dimmed while
        // its border, title and record stay bright.
        var card = Ui.Group("Card",
            Ui.Light("ui/halo", Palette.Edge.Faded(0.8f)).Sized(1080, 960),
            Ui.Group("Picture").Sized(760, 620).With(new Image(), out var picture),
            Ui.Cover(Palette.Space.Faded(0.6f)).Named("Closed").Sized(760, 620).Add(Ui.Icon(Icons.Lock, 230)).As(out var closed),
            Ui.Picture("ui/frame").Sized(800, 660),
            Ui.Picture("ui/ribbon").Sized(780, 124).At(0, 318).Add(
                Ui.Text("", TextStyle.Heading with { Size = 60 }, out var title, 570).At(0, Ui.FaceLift)),
            Ui.Picture("ui/counter").Named("Record").Sized(440, 84).At(0, -240).Add(
                Ui.Icon(Icons.StarOn, 64).At(-166, 2),
                Ui.Text("", TextStyle.Body, out var record, 320).At(32, 0)));
        card.Sized(800, 660).Pressable(out var button, swell: 1.03f);

        // The carousel scales the outer object and the button the inner one.
        return Ui.Group("Chapter", card).With(new UIButtonContent
        {
            buttonContentType = ButtonContentType.Chapter,
            image = picture,
            button = button,
            tmpTitle = title,
            tmpRecord = record,
            lockMark = closed,
            chapterData = chapters,
        });
    }

    /// <summary>
    /// The face is 480 wide and scaled by 1.25, which gives 600, the width of the group that Build
    /// makes pressable. Halo and face pulse with the same second value, 1.8, and so keep together.
    /// </summary>
    private static SceneObject StartButton() => Ui.Group("Start",
        Ui.Light("ui/halo", Palette.Health.Faded(0.5f)).Sized(900, 400).With(new Pulse(0.1f, 1.8f)),
        Ui.Face(ButtonColor.Green, 480, Ui.Text("START", TextStyle.Title)).Scaled(1.25f).With(new Pulse(0.015f, 1.8f)))
        .Sized(600, 175);

    /// <summary>Lies over the start button and takes its presses.</summary>
    private static SceneObject LockNotice(out Label notice)
    {
        var legend = Ui.Row(12, Ui.Icon(Icons.Lock, 104), Ui.Text("", TextStyle.Number, out notice, 640));
        var plate = Ui.Face(ButtonColor.Grey, 840, legend, 190);
        // Without this a press would pass through the plate to the start button underneath.
        plate.GetComponent<Image>()!.BlocksPointer = true;
        return plate.Named("Lock").Inactive();
    }

    private static SceneObject SelectedShip(Tables tables, out UIControllerShipSkin skins)
    {
        // The pictures are all made up front and stacked in one place, each paired with its ship's
        // ID for the controller to choose by.
        List<UIShipSkin> ships =
            [.. tables.Ships.data.Select(ship => new UIShipSkin(ship.shipID, ShipPicture.Hovering(ship.shipID, 340)))];
        return Ui.Group("Skins", ships.Select(row => row.shipSkin!)).With(new UIControllerShipSkin { data = ships }, out skins);
    }
}
