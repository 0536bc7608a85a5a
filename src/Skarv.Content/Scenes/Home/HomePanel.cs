/*
 * Builds the frame of the home screen: a header with level and wallets, the tab row, and the
 * chapter backgrounds. Background has to be called first, because Build takes its controller and
 * places the controller's object in the panel; the menu and ship pages ask for such a controller
 * as well. Wallet and Tab return their controls through out parameters, and Build hands these to
 * UIControllerMain together with the header and tab transforms.
 */
using Skarv.Content.Theme;
using Skarv.Game.Data;
using Skarv.Game.Screens.Home;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Home;

/// <summary>What surrounds the home pages: the background behind them, the header above and the tabs below.</summary>
public static class HomePanel
{
    /// <summary>
    /// A third of the width for each of three tabs. In a centred row their centres lie at
    /// -TabWidth, 0 and TabWidth, which is why the hint target at x = TabWidth points at the Ship
    /// tab.
    /// </summary>
    private const float TabWidth = Screen.Width / 3;
    private const float TabHeight = 240;

    /// <summary>The bars reach this far beyond the screen, so that no gap opens when they overshoot on their way in.</summary>
    private const float Bleed = 80;

    /// <summary>Dulls the background, so that a chapter's card stands out from the same scenery.</summary>
    private static readonly Color Dusk = Color.Hex(0xA8AEC8);

    public static SceneObject Build(UIControllerBackground background)
    {
        // Bleed moves only the upper edge of the picture. It is 270 high and its centre lies 30
        // above the header's, so it spans from -105 to 165; without bleed it would span from -105
        // to 85.
        var header = Ui.Group("Header",
            Ui.Picture("ui/header").Sized(Screen.Width, 190 + Bleed).At(0, (Bleed - 20) / 2),
            Ui.PlayerLevel(UILevelType.Mini, 280).At(-386, 0),
            Wallet(PackType.Gold, Icons.Gold, out var gold, out var goldPlus).At(-78, 0),
            Wallet(PackType.Gem, Icons.Gem, out var gems, out var gemPlus).At(244, 0),
            Ui.IconButton("Options", Icons.Settings, ButtonColor.Blue, out var settings, 104).At(470, 0)).At(0, 875);
        // The tabs are 240 + 80 = 320 high. Their centre lies (240 - 80) / 2 = 80 above the lower
        // screen edge, so they rise 240 above that edge and reach 80 below it.
        var tabs = Ui.Row(0,
            Tab("Shop", Icons.ShopTab, out var shop),
            Tab("Play", Icons.PlayTab, out var play),
            Tab("Ship", Icons.ShipTab, out var ship)).Named("Tabs").At(0, (TabHeight - Bleed - Screen.Height) / 2);

        return Ui.Group("Main",
                background.SceneObject,
                Ui.Group("Bars", header, tabs).With(new CanvasGroup(), out var bars),
                Ui.Group("HintTarget").At(TabWidth, -810).As(out var target),
                Ui.Hand().Turned(-150).Scaled(-1, 1).As(out var hand))
            .With(new SafeArea(), new UIControllerMain
            {
                transformTopPanel = header.Transform,
                transformBotPanel = tabs.Transform,
                bars = bars,
                buttonSettings = settings,
                buttonGemPlus = gemPlus,
                buttonGoldPlus = goldPlus,
                uiGem = gems,
                uiGold = gold,
                buttonShop = shop,
                buttonPlay = play,
                buttonShip = ship,
                tutorialObject = hand,
                target = target.Transform,
            });
    }

    /// <summary>A drifting picture for each chapter, painted below the pages although the panel lies above them.</summary>
    public static UIControllerBackground Background(Tables tables)
    {
        // The chapter's ID picks its picture: chapter 2 takes home/background-2. A new row in the
        // chapter list needs a picture under such a name.
        List<UIBackground> pictures =
        [
            .. tables.ChapterList.data.Select(chapter => chapter.chapterID).Select(id =>
                new UIBackground(id, Backdrop.Picture($"home/background-{id}", Dusk).Named($"Chapter{id}"))),
        ];
        return Ui.Group("Background", pictures.Select(row => row.chapterBackground!)).Add(Backdrop.Stars(speed: 26))
            .With(new CanvasRoot { OverrideSorting = true, SortingOrder = CanvasOrder.SceneBackground })
            .AddComponent(new UIControllerBackground { data = pictures });
    }

    private static SceneObject Wallet(PackType currency, Sprite icon, out Transform landing, out ButtonLite plus)
    {
        var counter = Ui.Counter(icon, out var amount, 270).Named(currency.ToString());
        amount.SceneObject.Sized(126, 60).At(3, 0);
        // Relies on Ui.Counter naming its icon child "Icon"; if no such child is found, this line
        // throws.
        landing = counter.FindChild("Icon")!.Transform;
        return counter.With(new UICurrency { currencyType = currency, currencyText = amount })
            .Add(Ui.IconButton("Plus", Icons.Plus, ButtonColor.Green, out plus, 72).At(106, 0));
    }

    private static SceneObject Tab(string name, Sprite icon, out UIButtonMain tab)
    {
        // A tab starts unselected: the assignment below shows the off sprite and turns off the
        // button's own animation and default sound.
        var face = Ui.Toggle(name, Art.Get("ui/tab-on"), Art.Get("ui/tab-off"), out var button)
            .Sized(TabWidth, TabHeight + Bleed);
        (button.image!.Sprite, button.animateable, button.hasDefaultSound) = (button.offSprite, false, false);
        var legend = Ui.Group("Legend",
            Ui.Icon(icon, 120).At(0, 26),
            Ui.Text(name, TextStyle.Heading with { Size = 46 }).At(0, -56));
        return face.Add(legend.At(0, 22).With(new TabLift { Tab = button }))
            .With(new UIButtonMain { buttonLite = button }, out tab);
    }
}
