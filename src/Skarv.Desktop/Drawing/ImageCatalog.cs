using Skarv.Content;
using Skarv.Desktop.Atlas;
using Skarv.Desktop.Text;

namespace Skarv.Desktop.Drawing;

/// <summary>Everything in the atlas. A sprite's image has the sprite's id; a white patch and the glyphs follow.</summary>
internal sealed class ImageCatalog
{
    private readonly Font _bold;
    private readonly Font _blackItalic;

    public ImageCatalog(SpriteLibrary sprites)
    {
        List<IAtlasImage> images = [.. sprites.All.Select(sprite => new SvgImage(sprite)), new SolidImage()];
        Solid = images.Count - 1;
        _bold = new Font(AssetFolder.PathOf("Fonts/Roboto-Bold.ttf"), images);
        _blackItalic = new Font(AssetFolder.PathOf("Fonts/Roboto-BlackItalic.ttf"), images);
        Images = images;
    }

    public IReadOnlyList<IAtlasImage> Images { get; }

    public int Solid { get; }

    public Font FontOf(Typeface typeface) => typeface == Typeface.BlackItalic ? _blackItalic : _bold;
}
