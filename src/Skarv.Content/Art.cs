namespace Skarv.Content;

/// <summary>The sprites under Assets/Art.</summary>
public static class Art
{
    /// <exception cref="ContentException">A sprite that the game was built with is missing or damaged.</exception>
    public static SpriteLibrary Library => field ??= Load();

    /// <param name="name">The file's path under Assets/Art, without ".svg".</param>
    public static Sprite Get(string name) => Library[name];

    private static SpriteLibrary Load()
    {
        var library = SpriteLibrary.Load(AssetFolder.PathOf("Art"));
        using var shipped = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream("sprites.txt")!);
        while (shipped.ReadLine() is { } name)
            _ = library[name.Replace('\\', '/')];
        return library;
    }
}
