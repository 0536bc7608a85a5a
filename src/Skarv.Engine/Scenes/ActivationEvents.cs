namespace Skarv.Engine.Scenes;

/// <summary>Lets a scene wire something to its object being switched on or off.</summary>
public sealed class ActivationEvents : Component
{
    public SceneEvent Shown { get; } = new();

    public SceneEvent Hidden { get; } = new();

    protected override void OnEnable() => Shown.Invoke();

    protected override void OnDisable() => Hidden.Invoke();
}
