/*
 * Lists the objects of the first scene: the app-wide managers, the UI root, the services kit and
 * the loading screen. The first three come from their own builders. BootScreen makes the last one
 * and gives its two labels and its bar to ManagerLoading, which shows the progress through them.
 */
using Skarv.Content.Templates.Kit;

using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using Skarv.Game.Shell;

namespace Skarv.Content.Scenes;

/// <summary>The first scene. It also brings everything that lasts as long as the app.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build(Tables tables) =>
    [
        AppRoot.Build(tables),
        UiRoot.Build(tables),
        .. ServicesKit.Build(),
        BootScreen(),
    ];

    private static SceneObject BootScreen()
    {
        var screen = Ui.Canvas("Boot", CanvasOrder.Loading,
            Backdrop.Picture("brand/boot-background"),
            Backdrop.Stars(speed: 90),
            Ui.Rays(Palette.Cyan.Faded(0.3f), 1300).At(0, 300),
            Ui.Picture("brand/logo").At(0, 280).With(new Drift(0, 10, 3)),
            Ui.Text("Loading", TextStyle.Heading.Left, out var caption, 400).Named("Caption").At(-170, -530),
            Ui.Text("0%", TextStyle.Heading.Right, out var percentage, 300).Named("Percentage").At(220, -530),
            Ui.Bar(760, Palette.Cyan, out var bar, 56).At(0, -610));
        // Matches the 0% in the label, so that bar and text agree until ManagerLoading sets them.
        bar.FillAmount = 0;
        return screen.With(new ManagerLoading
        {
            textLoading = caption,
            textPercentage = percentage,
            loadingBar = bar,
            loadingCurve = Ease.InOutQuad,
            loadingDuration = 1.2f,
        });
    }
}
