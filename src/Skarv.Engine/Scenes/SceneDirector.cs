namespace Skarv.Engine.Scenes;

/// <summary>Replaces the loaded scene with another, between frames.</summary>
public static class SceneDirector
{
    private static IReadOnlyList<SceneDefinition> _scenes = [];
    private static SceneLoad? _load;
    private static string? _unload;
    private static string? _sceneAfterBoot;

    /// <summary>The place of the loaded scene in the game's list; -1 after an unload.</summary>
    public static int ActiveBuildIndex { get; private set; } = -1;

    public static string? ActiveScene => ActiveBuildIndex < 0 ? null : _scenes[ActiveBuildIndex].Name;

    public static bool IsLoading => _load is not null;

    /// <summary>Begins a load. One asked for while another is under way is ignored and gives null.</summary>
    public static SceneLoad? Load(string name)
    {
        var index = _scenes.Select(scene => scene.Name).ToList().IndexOf(name);
        return index >= 0 ? Load(index) : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    /// <inheritdoc cref="Load(string)"/>
    public static SceneLoad? Load(int buildIndex) => _load is null ? _load = new SceneLoad(buildIndex) : null;

    /// <summary>Destroys the scene's objects before the next frame, if it is the loaded one.</summary>
    public static void Unload(string name) => _unload = name;

    internal static void Boot(IReadOnlyList<SceneDefinition> scenes, string? sceneAfterBoot)
    {
        (_scenes, _sceneAfterBoot, _load, _unload, ActiveBuildIndex) = (scenes, sceneAfterBoot, null, null, 0);
        SceneTree.AddScene([.. scenes[0].Build()]);
    }

    internal static void Advance()
    {
        if (_unload is not null && _unload == ActiveScene)
            DestroyScene();
        _unload = null;

        if (_load is { Roots: null })
            Build(_load);
        else if (_load is { AllowActivation: true })
            Activate(_load);
    }

    private static void Build(SceneLoad load)
    {
        try
        {
            load.Roots = [.. _scenes[load.BuildIndex].Build()];
        }
        catch (Exception exception)
        {
            _load = null;
            Log.Exception(exception);
        }
    }

    private static void Activate(SceneLoad load)
    {
        DestroyScene();
        (_load, ActiveBuildIndex, load.IsDone) = (null, load.BuildIndex, true);
        SceneTree.AddScene(load.Roots!);
        load.Roots = null;

        if (_sceneAfterBoot is { } next && next != ActiveScene)
            Load(next);
        _sceneAfterBoot = null;
    }

    private static void DestroyScene()
    {
        SceneTree.DestroyRoots(root => !root.SurvivesSceneLoads);
        ActiveBuildIndex = -1;
    }
}
