using System.Runtime.InteropServices;

namespace Skarv.Desktop.Text;

/// <summary>A stretch of a text and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a text into lines at the largest size that fits its box. One instance is reused for every text.</summary>
internal sealed class TextLayout
{
    /// <summary>From baseline to baseline, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;

    private readonly List<TextLine> _lines = [];

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The em size that fits, in the units of the box.</summary>
    public float Size { get; private set; }

    /// <summary>Lays a text out at <paramref name="size"/> or below. A side of the box that is 0 sets no limit.</summary>
    public void Fit(string text, Font font, float size, Vector2 box, bool wrap)
    {
        box = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        for (Size = size; ; Size *= ShrinkStep)
        {
            var width = Break(text, font, wrap ? box.X / Size : float.MaxValue);
            var fitting = Math.Min(box.X / width, box.Y / (1 + ((_lines.Count - 1) * LineHeight)));

            // Only wrapped text can gain from another try: at a smaller size it may need fewer lines.
            if (!wrap || !(fitting < Size * ShrinkStep))
            {
                Size = Math.Min(Size, fitting);
                return;
            }
        }
    }

    /// <summary>Breaks at line feeds, and at spaces to stay within <paramref name="limit"/>. Returns the largest width.</summary>
    private float Break(string text, Font font, float limit)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length; start = _lines[^1].End + 1)
        {
            _lines.Add(NextLine(text, start, font, limit));
            widest = Math.Max(widest, _lines[^1].Width);
        }

        return widest;
    }

    private static TextLine NextLine(string text, int start, Font font, float limit)
    {
        TextLine? upToLastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ' && end > start && text[end - 1] != ' ')
                upToLastSpace = new TextLine(start, end, width);
            width += font[text[end]].Advance;
            if (width > limit && upToLastSpace is { } line)
                return line;
        }

        return new TextLine(start, end, width);
    }
}
