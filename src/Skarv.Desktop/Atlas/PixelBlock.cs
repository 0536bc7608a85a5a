namespace Skarv.Desktop.Atlas;

/// <summary>A view of RGBA pixels in unmanaged memory, top row first. <paramref name="Stride"/> counts pixels.</summary>
internal readonly unsafe record struct PixelBlock(nint Address, int Width, int Height, int Stride)
{
    public Span<uint> Row(int y) => new((uint*)Address + (y * Stride), Width);

    public PixelBlock Slice(int x, int y, int width, int height) =>
        new(Address + (((y * Stride) + x) * sizeof(uint)), width, height, Stride);
}
