namespace Skarv.ActionKit.Feedbacks;

/// <summary>A request to vibrate, 0 to 1, for a host whose device can.</summary>
public readonly record struct HapticPulse(float Strength);

/// <summary>The switch that every vibration goes through. It is on at each launch.</summary>
public static class Haptics
{
    static Haptics() => App.ResetOnBoot(() => Enabled = true);

    public static bool Enabled { get; set; } = true;

    public static void Pulse(float strength)
    {
        if (Enabled)
            EventBus.Raise(new HapticPulse(strength));
    }
}
