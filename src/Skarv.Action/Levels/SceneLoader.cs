namespace Skarv.ActionKit.Levels;

/// <summary>Loads a scene by way of a loading scene, which must hold a <see cref="LoadingSceneManager"/>.</summary>
public static class SceneLoader
{
    public const string DefaultLoadingScene = "LoadingScreen";

    static SceneLoader() => App.ResetOnBoot(() => Destination = null);

    /// <summary>The scene that the loading scene is to load next.</summary>
    internal static string? Destination { get; set; }

    /// <summary>Ignored while another load is under way, so a double tap loads once.</summary>
    public static void Load(string scene, string loadingScene = DefaultLoadingScene)
    {
        if (Destination is null && SceneDirector.Load(loadingScene) is not null)
            Destination = scene;
    }
}
