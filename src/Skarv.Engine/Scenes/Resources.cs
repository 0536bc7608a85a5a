namespace Skarv.Engine.Scenes;

/// <summary>The data assets and templates that code loads by name. Names with a slash form folders.</summary>
public sealed class Resources
{
    private readonly OrderedDictionary<string, object> _assets = [];

    public static T? Load<T>(string name) where T : class => App.Game.Resources._assets.GetValueOrDefault(name) as T;

    /// <summary>In the order they were added.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. App.Game.Resources._assets
            .Where(asset => asset.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(asset => asset.Value)
            .OfType<T>(),
    ];

    public Resources Add(string name, object asset)
    {
        _assets.Add(name, asset);
        return this;
    }
}
