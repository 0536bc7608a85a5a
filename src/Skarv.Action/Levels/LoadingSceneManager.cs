namespace Skarv.ActionKit.Levels;

/// <summary>
/// Loads the <see cref="SceneLoader"/>'s destination, and sees that it starts with time running and no sound left over.
/// </summary>
public sealed class LoadingSceneManager : Component
{
    private SceneLoad? _load;
    private float _shown;

    public Image? ProgressBar { get; init; }

    /// <summary>Real seconds that the bar takes at least, so that a quick load doesn't look like a glitch.</summary>
    public float MinimumDuration { get; init; } = 0.5f;

    protected override void OnStart()
    {
        SoundManager.Current?.FreeTrack(SoundTrack.Effects);
        _load = SceneLoader.Destination is { } scene ? SceneDirector.Load(scene) : null;
        _load?.AllowActivation = false;
        SceneLoader.Destination = null;
    }

    protected override void OnUpdate()
    {
        Clock.TimeScale = 1;
        if (_load is null)
            return;
        _shown = MathF.Min(_load.Progress / SceneLoad.Ready, _shown + Clock.UnscaledDeltaTime / MinimumDuration);
        ProgressBar?.FillAmount = _shown;
        _load.AllowActivation = _shown >= 1;
    }
}
