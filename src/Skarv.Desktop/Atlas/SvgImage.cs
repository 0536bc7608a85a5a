using SkiaSharp;
using Svg.Skia;

namespace Skarv.Desktop.Atlas;

/// <summary>An SVG file of <paramref name="size"/> screen units, rasterised <paramref name="resolution"/> times as fine.</summary>
internal sealed class SvgImage(string path, Vector2 size, float resolution) : IAtlasImage
{
    /// <summary>Small sprites turn and glide between pixels; in a small window they blur unless they have texels to spare.</summary>
    private const float Oversampling = 1.5f;
    private const float LargestOversampledArea = 420 * 420;

    public (int Width, int Height) SizeAt(float density)
    {
        var scale = density * resolution;
        if (resolution >= 1 && size.X * size.Y <= LargestOversampledArea)
            scale = Math.Max(scale, Math.Min(density * Oversampling, 1));
        return (Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
    }

    public void Paint(PixelBlock target)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, target.Address, target.Stride * sizeof(uint));
        surface.Canvas.Scale(target.Width / size.X, target.Height / size.Y);
        surface.Canvas.DrawPicture(picture);
    }

    private SKPicture Load(SKSvg svg)
    {
        try
        {
            using var file = File.OpenRead(path);
            return svg.Load(file) ?? throw new InvalidDataException("It holds no picture.");
        }
        catch (Exception error)
        {
            throw new HostException($"{path}: {error.Message}", error);
        }
    }
}
