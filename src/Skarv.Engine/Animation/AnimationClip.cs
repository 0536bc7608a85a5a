namespace Skarv.Engine.Animation;

/// <summary>What an <see cref="Animator"/> plays: values that follow keys, and calls at set times, in seconds.</summary>
public sealed class AnimationClip(float duration)
{
    private readonly List<(Action<float> Set, ClipKey[] Keys)> _tracks = [];
    private readonly List<(float Time, Action Call)> _events = [];

    public float Duration { get; } = duration;

    /// <summary>In the order of their times.</summary>
    internal IReadOnlyList<(float Time, Action Call)> Events => _events;

    /// <param name="set">Takes the value at each frame.</param>
    /// <param name="keys">In the order of their times. The value holds before the first and after the last.</param>
    public AnimationClip Track(Action<float> set, params ClipKey[] keys)
    {
        _tracks.Add((set, keys));
        return this;
    }

    public AnimationClip Event(float time, Action call)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (set, keys) in _tracks)
            set(ValueAt(keys, time));
    }

    private static float ValueAt(ClipKey[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>A value that a track reaches at a time, and the ease by which it gets there.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.Linear);
