using Skarv.Desktop.Atlas;
using SkiaSharp;

namespace Skarv.Desktop.Text;

/// <summary>One character, measured in ems from the pen on the baseline, y up. A blank has no size and no image.</summary>
internal readonly record struct Glyph(float Advance, Vector2 Centre, Vector2 Size, int Image);

/// <summary>The glyphs of one typeface. A character that it lacks is drawn as a question mark.</summary>
internal sealed class Font
{
    private static readonly string Characters =
        string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code))
        + "\u00A0£©«°±·»×÷–—‘’“”•…−€∞";

    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <summary>Reads a TrueType file and adds its glyphs' pictures to <paramref name="images"/>.</summary>
    public Font(string path, List<IAtlasImage> images)
    {
        const float Em = GlyphImage.TexelsPerEm;
        using var typeface = SKTypeface.FromFile(path) ?? throw new ContentException(path, "the typeface cannot be read");
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = font.Metrics.CapHeight / Em;

        var ids = font.GetGlyphs(Characters);
        var advances = font.GetGlyphWidths(ids);
        for (var i = 0; i < ids.Length; i++)
        {
            if (ids[i] == 0)
                continue;

            var glyph = new Glyph(advances[i] / Em, default, default, -1);
            if (font.GetGlyphPath(ids[i]) is { IsEmpty: false } shape)
            {
                var box = SKRectI.Inflate(SKRectI.Ceiling(shape.Bounds, outwards: true), GlyphImage.Spread, GlyphImage.Spread);
                var centre = new Vector2(box.Left + box.Right, -box.Top - box.Bottom) / 2;
                glyph = new Glyph(glyph.Advance, centre / Em, new Vector2(box.Width, box.Height) / Em, images.Count);
                images.Add(new GlyphImage(shape, box));
            }

            _glyphs[Characters[i]] = glyph;
        }
    }

    /// <summary>The height of a capital, in ems.</summary>
    public float CapHeight { get; }

    public Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs['?'];
}
