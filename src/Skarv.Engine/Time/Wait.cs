namespace Skarv.Engine.Time;

internal enum WaitKind { Frame, Seconds, RealSeconds, EndOfFrame, Until }

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>After this frame's updates, routines and tweens, before it is drawn.</summary>
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time: stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.Seconds, Duration = seconds };

    /// <summary>Real time: runs through a pause.</summary>
    public static Wait RealSeconds(float seconds) => new() { Kind = WaitKind.RealSeconds, Duration = seconds };

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = WaitKind.Until, Condition = condition };
}
