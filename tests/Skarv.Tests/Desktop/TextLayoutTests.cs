/*
 * Fits texts into boxes with the bold font and checks the chosen size and line breaks. One test
 * covers texts that keep the requested size of 40, the other texts that must shrink. Lines are
 * ranges into the given text, so the tests cut them out of it to compare.
 */
using Skarv.Desktop.Drawing;
using Skarv.Desktop.Text;

namespace Skarv.Tests.Desktop;

public sealed class TextLayoutTests
{
    private static readonly Font Bold = new ImageCatalog(SpriteLibrary.Empty).FontOf(Typeface.Bold);

    private readonly TextLayout _layout = new();

    /// <summary>
    /// A width of 0 sets no limit, as the third row shows, and neither does the height of 0 used
    /// for these rows. A line break in the text counts even without wrapping, and two in a row give
    /// an empty line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, true, "one two three")]
    [InlineData("one two three", 170, true, "one two|three")]
    [InlineData("one two three", 0, true, "one two three")]
    [InlineData("one\n\ntwo three", 1000, false, "one||two three")]
    public void A_text_that_fits_keeps_its_size_and_breaks_between_words(string text, float width, bool wrap, string lines)
    {
        _layout.Fit(text, Bold, 40, new Vector2(width, 0), wrap);

        Assert.Equal(40, _layout.Size);
        // The space or line break at which a line ends belongs to neither neighbour.
        Assert.Equal(lines.Split('|'), _layout.Lines.ToArray().Select(line => text[line.Start..line.End]));
    }

    [Theory]
    [InlineData("Far too long a text for one line", 200, 60, false)]
    [InlineData("Far too long a text for two lines of this box", 200, 90, true)]
    [InlineData("Unbreakable 1000000000000", 200, 400, true)]
    [InlineData("Tall", 400, 20, false)]
    [InlineData("Unknown \u4E16\u754C characters", 100, 100, false)]
    public void A_text_that_is_too_large_shrinks_just_enough_and_loses_nothing(string text, float width, float height, bool wrap)
    {
        _layout.Fit(text, Bold, 40, new Vector2(width, height), wrap);

        var lines = _layout.Lines.ToArray().Select(line => text[line.Start..line.End]).ToList();
        // Measures the text in ems: the widest line's summed advances, and one em for the first
        // line plus LineHeight for each further one. Multiplied by the size, this gives the space
        // taken.
        var ems = new Vector2(lines.Max(line => line.Sum(c => Bold[c].Advance)), 1 + (lines.Count - 1) * TextLayout.LineHeight);
        var filled = ems * _layout.Size / new Vector2(width, height);
        // The tighter direction must be at least 90% full, so shrinking too far fails as well as
        // overflowing.
        Assert.InRange(Math.Max(filled.X, filled.Y), 0.9f, 1.001f);
        // Joining with single spaces restores the text only if no character was dropped and no
        // word was split.
        Assert.Equal(text, string.Join(' ', lines));
    }
}
