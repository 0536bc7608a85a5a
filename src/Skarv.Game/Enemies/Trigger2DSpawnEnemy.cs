namespace Skarv.Game.Enemies;

/// <summary>Raises a scene event whenever anything leaves its trigger area.</summary>
public sealed class Trigger2DSpawnEnemy : Component, ITriggerListener
{
    public SceneEvent OnExit { get; } = new();

    public void OnTriggerExit(Collider other) => OnExit.Invoke();
}
