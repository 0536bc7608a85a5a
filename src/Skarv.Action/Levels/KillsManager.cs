/*
 * A recount takes two calls in order: ComputeKillThreshold counts the living on the target layers,
 * then RefreshRemainingDeaths copies that into the countdown, which matching death events lower
 * while this is enabled.
 */
namespace Skarv.ActionKit.Levels;

/// <summary>Counts down the deaths of the characters that were alive on its layers at the last recount.</summary>
public sealed class KillsManager : SceneSingleton<KillsManager>, IListener<LifeCycleEvent>
{
    public LayerMask TargetLayers { get; init; } = Layers.EnemiesMask;

    public int KillThreshold { get; private set; }

    public int RemainingDeaths { get; private set; }

    public void ComputeKillThreshold() =>
        KillThreshold = SceneTree.FindAll<Health>().Count(health => !health.IsDead && Counts(health));

    public void RefreshRemainingDeaths() => RemainingDeaths = KillThreshold;

    public void OnEvent(LifeCycleEvent message)
    {
        // Stops at 0, since characters that appear after the recount can die too and would push
        // the countdown negative.
        if (message.Type == LifeCycleEventType.Death && RemainingDeaths > 0 && Counts(message.Health))
            RemainingDeaths--;
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    private bool Counts(Health health) => TargetLayers.Contains(health.SceneObject.Layer);
}
