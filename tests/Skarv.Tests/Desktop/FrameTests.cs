/*
 * Checks two steps between the game's picture and the window: mapping window pixels to screen
 * coordinates, and splitting a frame's quads into batches for drawing. Both tests build their
 * input by hand and need no window.
 */
using Skarv.Desktop.Drawing;
using Skarv.Desktop.Platform;

namespace Skarv.Tests.Desktop;

public sealed class FrameTests
{
    /// <summary>
    /// The screen is 1080 by 1920. In a window of 1000 by 480 the scale is 480 / 1920 = 0.25, so
    /// the picture is 270 wide with a bar of 365 on the left. Pixel 365 maps to 0, and pixel 0 to
    /// -365 / 0.25 = -1460: points on a bar are not clamped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 480, 540, 960)]
    [InlineData(1000, 480, 365, 480, 0, 1920)]
    [InlineData(270, 1000, 270, 260, 1080, 0)]
    [InlineData(1000, 480, 0, 0, -1460, 0)]
    public void A_pixel_maps_to_the_screen_between_the_bars(int width, int height, float x, float y, float screenX, float screenY)
    {
        var point = Viewport.Fit(width, height).ToScreen(new Vector2(x, y));

        Assert.True(Vector2.Distance(new Vector2(screenX, screenY), point) < 0.01f, $"{point}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(200)]
    public void Any_frame_is_drawn_whole_and_in_order_within_the_budget_of_calls(int pairs)
    {
        var backdrop = new QuadInstance { Axes = new Vector4(1080, 0, 0, 1920), RadialFill = 1 };
        var flashing = new QuadInstance { Axes = new Vector4(100, 0, 0, 100), RadialFill = 1, Flash = 1 };
        // Alternating the two kinds is the hardest case, as a split at each change would need 400
        // batches for 200 pairs.
        var quads = Enumerable.Repeat(new[] { flashing, backdrop }, pairs).SelectMany(pair => pair).ToArray();

        var batches = new BatchPlan().Split(quads).ToArray();

        Assert.InRange(batches.Length, Math.Min(quads.Length, 8), 16);
        // Joined together, the ranges must give 0, 1, 2 and so on, which rules out gaps, repeats
        // and reordering.
        Assert.Equal(Enumerable.Range(0, quads.Length), batches.SelectMany(batch => Enumerable.Range(batch.Start, batch.Count)));
        var drawnPlain = batches.Where(batch => !batch.Effects).SelectMany(batch => quads.Skip(batch.Start).Take(batch.Count));
        Assert.DoesNotContain(flashing, drawnPlain);
    }
}
