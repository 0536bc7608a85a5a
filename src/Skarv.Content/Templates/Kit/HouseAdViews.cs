/*
 * Builds the two ad frames as switched-off object trees and hands the script on each back through
 * an out parameter, for ServicesKit to wire into its LocalServices. The full screen takes its
 * pictures from Posters, while the banner is laid out here on a Strip. Both wear the same AD mark.
 */
using Skarv.Content.Theme;
using Skarv.Services.Local;

namespace Skarv.Content.Templates.Kit;

/// <summary>The frames of the house ads: the banner strip, and the screen that shows the posters.</summary>
internal static class HouseAdViews
{
    /// <summary>
    /// Strip lays a fill 6 units lower over one of this height, which leaves 3 units of edge colour
    /// above and below.
    /// </summary>
    public const float StripHeight = 90;

    public static SceneObject Banner(out HouseBanner banner) => Strip(
            Ui.Icon(Art.Get("brand/icon"), 76).At(-485, 0),
            Ui.Text("Four ships. One finger.", (TextStyle.Heading with { Size = 42 }).Left, 500).At(-180, 0),
            Ui.Row(4, Enumerable.Range(1, 4).Select(ship => Ui.Icon(Art.Get($"ships/ship-{ship}"), 80))).At(245, -2),
            AdMark().At(480, 0))
        .Named("HouseBanner").With(new HouseBanner(), out banner).Inactive();

    public static SceneObject FullScreen(out HouseAdScreen screen)
    {
        // Spread once into an array, because the same objects must be both children of the frame
        // and the list that the screen gets. A second call to All would build new posters that are
        // not in the tree.
        SceneObject[] posters = [.. Posters.All()];
        return Ui.Group("Ad",
            [
                Ui.Cover(Palette.Space),
                .. posters,
                Ui.Picture("ui/header").Sized(Screen.Width, 210).At(0, 855),
                AdMark().At(-455, 870),
                Ui.Text("", TextStyle.Body, out var status, 640).Named("Status").At(0, 898),
                Ui.Bar(620, Palette.Gold, out var progress, 36).At(0, 838),
                CloseButton(out var close).At(450, 870),
            ])
            .With(new HouseAdScreen { Posters = posters, Close = close, Status = status, Progress = progress }, out screen)
            .Inactive();
    }

    /// <summary>A band across the screen, with a line along each long edge.</summary>
    public static SceneObject Strip(params IEnumerable<SceneObject> children) => Fill(Palette.Edge, StripHeight)
        .Add(Fill(Palette.SpaceLight, StripHeight - 6)).Add(children);

    /// <summary>
    /// The face is built at the touch size and then scaled, while the group keeps the full touch
    /// size. So a smaller size shrinks the picture, not the object that holds the button.
    /// </summary>
    public static SceneObject CloseButton(out Button button, float size = 104) => Ui.Group("Close",
            Ui.Face(ButtonColor.Red, Ui.TouchSize, Ui.Icon(Icons.Close, 76), Ui.TouchSize + Ui.FaceLift)
                .Scaled(size / Ui.TouchSize))
        .Sized(Ui.TouchSize, Ui.TouchSize).With(new Button(), out button);

    private static SceneObject AdMark() => Ui.Picture("ui/rounded", Palette.Gold).Sized(80, 52)
        .Add(Ui.Text("AD", TextStyle.Caption with { Size = 32, Color = Palette.Outline, Outline = Color.Clear }));

    private static SceneObject Fill(Color color, float height) =>
        new SceneObject("Fill").Sized(Screen.Width, height).With(new Image { Color = color });
}
