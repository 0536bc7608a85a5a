/*
 * Builds one canvas with a status line and four buttons for banner, interstitial and rewarded ads,
 * and attaches the APITesting component that is given them. The out variables are filled while the
 * canvas's contents are built, which happens before With is reached, so the controls must stay
 * inside the Canvas call. The order is one below the kit's own.
 */
using Skarv.Content.Theme;
using Skarv.Services;

namespace Skarv.Content.Scenes;

/// <summary>The services kit's test screen, which the designers open by its name.</summary>
public static class ApiTestScene
{
    /// <summary>
    /// Names both the scene and its canvas.
    /// </summary>
    public const string Name = "ApiTest";

    /// <summary>
    /// Shared by the status box and the buttons, so the column keeps straight edges.
    /// </summary>
    private const float ButtonWidth = 640;

    // It lies over the game's own interface, which outlives the home scene.
    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.Canvas(Name, CanvasOrder.Kit - 1,
                Ui.Cover(Palette.Space),
                Ui.Picture("brand/boot-background").Sized(Screen.Size),
                Ui.Column(36,
                    Ui.Ribbon("Kit test"),
                    Ui.Inset(ButtonWidth, 150, Ui.Text(APITesting.IdleStatus, TextStyle.Number, out var status, 580))
                        .Named("Status"),
                    Ui.PlainButton("Show banner", ButtonColor.Blue, out var showBanner, width: ButtonWidth),
                    Ui.PlainButton("Hide banner", ButtonColor.Blue, out var hideBanner, width: ButtonWidth),
                    Ui.PlainButton("Interstitial", ButtonColor.Blue, out var showInter, Icons.Ad, ButtonWidth),
                    Ui.PlainButton("Rewarded", ButtonColor.Green, out var showReward, Icons.Ad, ButtonWidth)))
            .With(new APITesting
            {
                statusCheck = status,
                showBanner = showBanner,
                hideBanner = hideBanner,
                showInter = showInter,
                showReward = showReward,
            }),
    ];
}
