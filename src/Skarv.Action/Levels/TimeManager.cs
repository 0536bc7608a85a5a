/*
 * Copies each event's scale straight to the clock while enabled, so the latest event wins and
 * freezes don't nest.
 */
namespace Skarv.ActionKit.Levels;

/// <summary>Carries out <see cref="TimeScaleEvent"/>s.</summary>
public sealed class TimeManager : Component, IListener<TimeScaleEvent>
{
    public void OnEvent(TimeScaleEvent message) => Clock.TimeScale = message.TimeScale;

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);
}
