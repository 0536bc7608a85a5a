using SkiaSharp;
using Svg.Skia;

namespace Skarv.Desktop.Atlas;

/// <summary>A sprite, rasterised from its SVG file.</summary>
internal sealed class SvgImage(Sprite sprite) : IAtlasImage
{
    /// <summary>Small sprites turn and glide between pixels; in a small window they blur unless they have texels to spare.</summary>
    private const float Oversampling = 1.5f;
    private const float LargestOversampledArea = 420 * 420;

    public (int Width, int Height) SizeAt(float density)
    {
        var scale = density * sprite.Resolution;
        if (sprite.Resolution >= 1 && sprite.Size.X * sprite.Size.Y <= LargestOversampledArea)
            scale = Math.Max(scale, Math.Min(density * Oversampling, 1));
        return (Math.Max(1, (int)MathF.Round(sprite.Size.X * scale)), Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale)));
    }

    public void Paint(PixelBlock target)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, target.Address, target.Stride * sizeof(uint));
        surface.Canvas.Scale(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        surface.Canvas.DrawPicture(picture);
    }

    private SKPicture Load(SKSvg svg)
    {
        try
        {
            using var file = File.OpenRead(sprite.FilePath);
            return svg.Load(file) ?? throw new InvalidDataException("It holds no picture.");
        }
        catch (Exception error)
        {
            throw new ContentException(sprite.FilePath, error.Message);
        }
    }
}
