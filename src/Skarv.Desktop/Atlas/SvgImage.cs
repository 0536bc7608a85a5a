using SkiaSharp;
using Svg.Skia;

namespace Skarv.Desktop.Atlas;

/// <summary>A sprite, rasterised from its SVG file.</summary>
internal sealed class SvgImage(Sprite sprite) : IAtlasImage
{
    /// <summary>Small sprites turn and glide between pixels; in a small window they blur without texels to spare.</summary>
    private const float Oversampling = 1.5f;
    private const float LargestOversampledArea = 300 * 300;

    /// <summary>The first SVG of a process costs a hundred times as much as the next; this pays for it ahead of need.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
              <linearGradient id="paint"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
              <filter id="blur"><feGaussianBlur stdDeviation="1"/></filter>
              <path id="shape" d="M0 0H8Q8 8 0 8Z" fill="url(#paint)" stroke="#000" filter="url(#blur)"/>
              <use href="#shape" transform="scale(.5)"/>
            </svg>
            """);
    }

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
