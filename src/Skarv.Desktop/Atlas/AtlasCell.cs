namespace Skarv.Desktop.Atlas;

/// <summary>The place of one image, in texels. A border that repeats its edge keeps neighbours out of every mip level.</summary>
internal readonly record struct AtlasCell(int X, int Y, int ImageWidth, int ImageHeight)
{
    public const int MipLevels = 3;

    /// <summary>One texel of the smallest mip level. Cells start and end on multiples of it.</summary>
    public const int Border = 1 << (MipLevels - 1);

    public int Width => Padded(ImageWidth);

    public int Height => Padded(ImageHeight);

    private static int Padded(int length) => (length + (3 * Border) - 1) / Border * Border;
}
