namespace Skarv.ActionKit.Levels;

/// <summary>Asks the scene's <see cref="TimeManager"/> to hold the time scale at a value until told otherwise.</summary>
public readonly record struct TimeScaleEvent(float TimeScale)
{
    public static void Freeze() => EventBus.Raise(new TimeScaleEvent(0));

    public static void Unfreeze() => EventBus.Raise(new TimeScaleEvent(1));
}
