namespace Skarv.Engine.Scenes;

/// <summary>A scene being loaded while the current one goes on.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load only waits for permission to activate.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public float Progress => IsDone ? 1 : Roots is null ? 0 : Ready;

    public bool IsDone { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal int BuildIndex { get; }

    internal List<SceneObject>? Roots { get; set; }
}
