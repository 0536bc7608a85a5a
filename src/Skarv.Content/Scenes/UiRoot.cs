/*
 * Builds the single UI tree shared by home and run. Pages, panels and dialogs are first listed
 * with their types, then the same objects go two ways: to the controllers that look after them,
 * and into layers with their own sorting order. Everything in a layer starts inactive.
 */
using Skarv.Content.Scenes.Home;
using Skarv.Content.Scenes.Run;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes;

/// <summary>
/// The panels and popups of both home and run. It is made once and outlives every scene, so it subscribes once.
/// </summary>
public static class UiRoot
{
    /// <summary>
    /// Gold and gems each get this many, so the currency layer holds 20 icons.
    /// </summary>
    private const int IconsPerCurrency = 10;

    public static SceneObject Build(Tables tables)
    {
        // One background is shared by the menu page, the ship page and the home panel, so it has
        // to exist before the lists.
        var background = HomePanel.Background(tables);

        // Within each list, later rows are painted above earlier ones.
        List<Popup> pages =
        [
            new(PopupType.Menu, MenuPage.Build(tables, background)),
            new(PopupType.Shop, ShopPage.Build(tables)),
            new(PopupType.Ship, ShipPage.Build(tables, background)),
        ];
        List<PanelUI> panels =
        [
            new(PanelType.Main, HomePanel.Build(background)),
            new(PanelType.Gameplay, GameplayPanel.Build()),
        ];
        List<Popup> dialogs =
        [
            new(PopupType.Settings, HomeDialogs.Settings()),
            new(PopupType.RateUs, HomeDialogs.RateUs()),
            new(PopupType.LevelUp, HomeDialogs.LevelUp()),
            new(PopupType.Skills, SkillsPopup.Build(tables)),
            new(PopupType.SkillsEffect, SkillsPopup.BuildEffect()),
            new(PopupType.Revive, RevivePopup.Build()),
            new(PopupType.Lose, ResultPopups.Lose(tables)),
            new(PopupType.Win, ResultPopups.Win(tables)),
            new(PopupType.Pause, PausePopup.Build(tables)),
            new(PopupType.Intro, IntroPopup.Build(tables)),
        ];
        // Kept in lists because each is read twice, by the currency controller and by its layer.
        var (gold, gems) = (FlyingIcons("icons/gold"), FlyingIcons("icons/gem"));

        // The names "UI" and "Panels" form the path by which HomeScene finds its CanvasRect.
        // Renaming either would leave that null without an error.
        return new SceneObject("UI")
            .With(
                new UIControllerPopup { IsDestroyOnLoad = false, PopupList = [.. pages, .. dialogs] },
                new ManagerUI { panelUIList = panels },
                new UIControllerCurrency { goldList = gold, gemList = gems })
            .Add(
                Layer("Pages", CanvasOrder.Pages, pages.Select(row => row.popupPanel!)),
                Layer("Panels", CanvasOrder.Panels, panels.Select(row => row.panelObject)),
                Layer("Dialogs", CanvasOrder.Dialogs, dialogs.Select(row => row.popupPanel!)),
                Layer("Currency", CanvasOrder.Currency, gold.Concat(gems).Select(icon => icon.SceneObject)));
    }

    /// <summary>
    /// Children are switched off as they are added, so a new popup or panel stays hidden until
    /// something activates it.
    /// </summary>
    private static SceneObject Layer(string name, int order, IEnumerable<SceneObject> hidden) =>
        new SceneObject(name).With(new CanvasRoot { SortingOrder = order }).Add(hidden.Select(child => child.Inactive()));

    /// <summary>
    /// The spread creates the icons immediately and only once, so the controller moves the very
    /// objects that are in the layer.
    /// </summary>
    private static List<Transform> FlyingIcons(string sprite) =>
    [
        .. Enumerable.Range(0, IconsPerCurrency)
            .Select(_ => new SceneObject("Icon").Sized(84, 84).With(new Image { Sprite = Art.Get(sprite) }).Transform),
    ];
}
