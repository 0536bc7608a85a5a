namespace Skarv.Desktop.Atlas;

/// <summary>A picture whose size is known before it is painted, so that the atlas can be laid out at once.</summary>
internal interface IAtlasImage
{
    /// <summary>Its size in texels when one screen unit covers <paramref name="density"/> pixels.</summary>
    (int Width, int Height) SizeAt(float density);

    /// <summary>Paints premultiplied RGBA over a transparent target. Called on any thread.</summary>
    void Paint(PixelBlock target);
}
