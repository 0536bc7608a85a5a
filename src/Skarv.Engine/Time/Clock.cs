namespace Skarv.Engine.Time;

/// <summary>Game time, which the time scale stretches or stops, and real time, which it doesn't. All in seconds.</summary>
public static class Clock
{
    /// <summary>The longest step of one frame, so that a stall doesn't fast-forward the game.</summary>
    public const float MaxDeltaTime = 0.05f;

    private const float DefaultFixedDeltaTime = 0.02f;

    private static double _time;
    private static double _unscaledTime;

    /// <summary>0 pauses the game. A change shows in the next frame's step.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float Now => (float)_time;

    public static float UnscaledNow => (float)_unscaledTime;

    /// <summary>The nominal physics step, which slow motion scales.</summary>
    public static float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public static int Frame { get; private set; }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => App.Host.Calendar.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = Math.Clamp(seconds, 0, MaxDeltaTime);
        DeltaTime = Suspension.IsOn ? 0 : UnscaledDeltaTime * TimeScale;
        _time += DeltaTime;
        _unscaledTime += UnscaledDeltaTime;
        Frame++;
    }

    internal static void Reset()
    {
        (_time, _unscaledTime, DeltaTime, UnscaledDeltaTime, Frame) = (0, 0, 0, 0, 0);
        (TimeScale, FixedDeltaTime) = (1, DefaultFixedDeltaTime);
    }
}
