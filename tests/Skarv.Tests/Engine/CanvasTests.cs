/*
 * Checks the canvas from both sides: which presses reach a button, and in what order the frame's
 * quads come out. Each test builds a small scene, lets the rig run it and looks at the result,
 * either a click count or the colours of the drawn quads. Colours serve as labels there, so the
 * expected list reads as a drawing order.
 */
namespace Skarv.Tests.Engine;

public sealed class CanvasTests
{
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("cover", 0)]
    [InlineData("cover that lets presses through", 1)]
    [InlineData("locked group", 0)]
    [InlineData("mask", 0)]
    public void A_tap_reaches_a_button_unless_something_is_in_the_way(string obstacle, int expected)
    {
        using var rig = new Rig();
        var canvas = new SceneObject("Canvas").With(new CanvasRoot()).Add(
            new SceneObject("Group").Sized(50, 50).As(out var group).Add(
                new SceneObject("Button").At(200, 0).Sized(120, 120).With(new Button(), out var button)));
        var cover = new SceneObject("Cover").Sized(Screen.Size).With(new Image { BlocksPointer = true });
        // The arms are run for their side effects and the result is discarded. The cover joins the
        // canvas after the group and therefore lies over the button.
        _ = obstacle switch
        {
            "cover" => canvas.Add(cover),
            "cover that lets presses through" => canvas.Add(cover.With(new CanvasGroup { BlocksRaycasts = false })),
            "locked group" => group.With(new CanvasGroup { Interactable = false }),
            "mask" => group.With(new RectMask()),
            _ => canvas,
        };
        SceneTree.Add(canvas);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        rig.Tap("Button");

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void The_level_is_drawn_by_sorting_order_under_the_canvases_and_only_what_can_be_seen()
    {
        using var rig = new Rig(() =>
        [
            new SceneObject("Canvas").With(new CanvasRoot())
                .Add(new SceneObject("4").Sized(9, 9).With(new Image { Color = Shade(4) })),
            Fill(3, order: 5), Fill(1, order: -5), Fill(2, order: -5), Fill(9, order: 0).At(20, 0),
            new SceneObject("Camera").With(new Camera()),
        ]);

        Assert.Equal([Shade(1), Shade(2), Shade(3), Shade(4)], rig.Host.App.Draw().Quads.ToArray().Select(quad => quad.Color));

        static Color Shade(int shade) => Color.Hex(shade);

        static SceneObject Fill(int shade, int order) =>
            new SceneObject("Fill").With(new SpriteRenderer { Size = Vector2.One, Color = Shade(shade), SortingOrder = order });
    }
}
