namespace Skarv.Content;

/// <summary>The art, sound, tables and maps that ship beside the program.</summary>
public static class AssetFolder
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "Assets", relativePath);
}
