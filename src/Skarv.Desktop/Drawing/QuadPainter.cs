using Skarv.Desktop.Atlas;
using Skarv.Desktop.Text;

namespace Skarv.Desktop.Drawing;

/// <summary>Turns the quads and texts of a draw list into instances of a batch.</summary>
internal readonly struct QuadPainter(QuadBatch batch, ImageCatalog catalog, TextureAtlas atlas, TextLayout layout, float density)
{
    /// <summary>The ems that a glyph's distance field covers from 0 to 1.</summary>
    private const float FieldRange = 2f * GlyphImage.Spread / GlyphImage.TexelsPerEm;

    private const float ContourLevel = 0.5f;

    /// <summary>An outline stops short of the field's end, to leave room for its soft edge.</summary>
    private const float LowestLevel = 0.08f;

    public void Paint(in Quad quad)
    {
        var image = atlas.Region(quad.Sprite?.Id ?? catalog.Solid);
        var (matrix, shown) = (quad.Matrix, quad.Region);
        var (width, height) = (image.Z - image.X, image.W - image.Y);
        var instance = new QuadInstance
        {
            Axes = AxesOf(matrix),
            Centre = matrix.Translation,
            Region = new Vector4(image.X + shown.Min.X * width, image.W - shown.Max.Y * height,
                image.X + shown.Max.X * width, image.W - shown.Min.Y * height),
            Color = Premultiplied(quad.Color) with { W = quad.Additive ? 0 : quad.Color.A },
            Clip = EdgesOf(quad.Clip),
            Flash = quad.Flash,
            Dissolve = quad.Dissolve,
            RadialFill = quad.RadialFill,
        };
        if (quad.Sprite is null && matrix.M11 != 0 && matrix.M12 != 0)
            SoftenEdges(ref instance);
        batch.Add(instance);
    }

    public void Paint(in TextRun text)
    {
        var font = catalog.FontOf(text.Typeface);
        layout.Fit(text.Text, font, text.FontSize, text.Box, text.Wrap);

        // All outlines go first, so that none covers a neighbouring letter. They lie under the letters as well, and so fade
        // faster, or fading text would turn dark.
        var outlineLevel = Math.Max(LowestLevel, ContourLevel - text.OutlineWidth / FieldRange);
        if (text.OutlineWidth > 0 && text.OutlineColor.A > 0)
            PaintGlyphs(text, font, text.OutlineColor.Faded(text.Color.A), outlineLevel);
        PaintGlyphs(text, font, text.Color, ContourLevel);
    }

    private void PaintGlyphs(in TextRun text, Font font, Color color, float level)
    {
        var emToScreen = Matrix3x2.CreateScale(layout.Size) * text.Matrix;
        var pixelsPerEm = MathF.Sqrt(Math.Abs(emToScreen.GetDeterminant())) * density;
        if (!(pixelsPerEm > 0))
            return;

        var instance = new QuadInstance
        {
            Color = Premultiplied(color),
            Clip = EdgesOf(text.Clip),
            RadialFill = 1,
            Sharpness = FieldRange * pixelsPerEm,
            Edge = new Vector2(level, 0),
        };
        var halfBox = text.Box.X / layout.Size / 2;
        var pen = new Vector2(0, ((layout.Lines.Length - 1) * TextLayout.LineHeight - font.CapHeight) / 2);
        foreach (var line in layout.Lines)
        {
            pen.X = text.Alignment switch
            {
                TextAlignment.Left => -halfBox,
                TextAlignment.Right => halfBox - line.Width,
                _ => -line.Width / 2,
            };
            foreach (var character in text.Text.AsSpan(line.Start..line.End))
            {
                var glyph = font[character];
                if (glyph.Image >= 0)
                {
                    instance.Axes = AxesOf(emToScreen) * new Vector4(glyph.Size.X, glyph.Size.X, glyph.Size.Y, glyph.Size.Y);
                    instance.Centre = Vector2.Transform(pen + glyph.Centre, emToScreen);
                    instance.Region = atlas.Region(glyph.Image);
                    batch.Add(instance);
                }
                pen.X += glyph.Advance;
            }
            pen.Y -= TextLayout.LineHeight;
        }
    }

    /// <summary>A slanted fill has no picture to smooth its edges, so it grows by a pixel and fades out across that.</summary>
    private void SoftenEdges(ref QuadInstance instance)
    {
        var axes = instance.Axes;
        var pixels = new Vector2(float.Hypot(axes.X, axes.Y), float.Hypot(axes.Z, axes.W)) * density;
        instance.Edge = pixels + Vector2.One;
        var growth = instance.Edge / Vector2.Max(pixels, new Vector2(0.01f));
        instance.Axes *= new Vector4(growth.X, growth.X, growth.Y, growth.Y);
    }

    private static Vector4 AxesOf(in Matrix3x2 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22);

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>The viewport already cuts at the screen's edges, and for less than cutting the geometry costs.</summary>
    private static Vector4 EdgesOf(Rect clip)
    {
        var edges = clip == Screen.Bounds ? clip.Grown(100 * Screen.Height) : clip;
        return new Vector4(edges.Min, edges.Max.X, edges.Max.Y);
    }
}
