namespace Skarv.Desktop.Atlas;

/// <summary>A white patch, which lets plain fills share a batch with sprites.</summary>
internal sealed class SolidImage : IAtlasImage
{
    public (int Width, int Height) SizeAt(float density) => (1, 1);

    public void Paint(PixelBlock target) => target.Row(0).Fill(uint.MaxValue);
}
