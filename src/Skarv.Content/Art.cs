namespace Skarv.Content;

/// <summary>The sprites under Assets/Art.</summary>
public static class Art
{
    public static SpriteLibrary Library => field ??= SpriteLibrary.Load(AssetFolder.PathOf("Art"));

    /// <param name="name">The file's path under Assets/Art, without ".svg".</param>
    public static Sprite Get(string name) => Library[name];
}
