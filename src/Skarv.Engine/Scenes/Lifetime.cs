namespace Skarv.Engine.Scenes;

/// <summary>Switches a pooled effect off once it has played, which hands it back to its pool.</summary>
public sealed class Lifetime : Component
{
    private float _left;

    /// <summary>Seconds of game time, so a paused explosion stays on screen.</summary>
    public required float Duration { get; init; }

    protected override void OnEnable() => _left = Duration;

    protected override void OnUpdate()
    {
        _left -= Clock.DeltaTime;
        if (_left <= 0)
            SceneObject.SetActive(false);
    }
}
