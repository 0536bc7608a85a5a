/*
 * Builds the loading canvas and hands its progress bar to the LoadingSceneManager.
 */
using Skarv.Content.Theme;
using Skarv.Game.Data;

namespace Skarv.Content.Scenes;

/// <summary>The short flight between home and a run.</summary>
public static class LoadingScene
{
    /// <summary>
    /// The bar is assigned while the canvas's arguments are evaluated, before With reads it. The
    /// ship shown is the one selected when Build runs.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.Canvas("LoadingScreen", CanvasOrder.Loading,
                Ui.Cover(Palette.Space),
                Backdrop.Picture("brand/boot-background"),
                Backdrop.Stars(speed: 2200),
                ShipPicture.Hovering(ManagerData.Instance.GetSelectedShipID(), 300).At(0, 120),
                Ui.Text("Loading...", TextStyle.Heading).At(0, -520),
                Ui.Bar(760, Palette.Cyan, out var bar, 56).At(0, -610))
            .With(new LoadingSceneManager { ProgressBar = bar }),
    ];
}
