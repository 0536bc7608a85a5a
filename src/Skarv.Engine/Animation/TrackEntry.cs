namespace Skarv.Engine.Animation;

/// <summary>One playback of an animation. Its handlers fall silent when another takes its track.</summary>
public sealed class TrackEntry
{
    private readonly bool _loop;
    private float _time;
    private bool _over;

    internal TrackEntry(SkeletonClip animation, bool loop) => (Animation, _loop) = (animation, loop && animation.Duration > 0);

    /// <summary>Raised at the animation's end; for a loop, at the end of every round.</summary>
    public event Action? Complete;

    /// <summary>Raised with the name of each event key that playback passes.</summary>
    public event Action<string>? Event;

    public SkeletonClip Animation { get; }

    public float TimeScale { get; set; } = 1;

    internal void Stop() => _over = true;

    internal void Advance(float seconds)
    {
        var left = seconds * TimeScale;
        while (!_over && left > 0)
        {
            var from = _time;
            var ends = from + left >= Animation.Duration;
            _time = ends ? Animation.Duration : from + left;
            left = ends ? left - (_time - from) : 0;
            foreach (var key in Animation.Events)
            {
                if (!_over && key.Time >= from && (key.Time < _time || ends))
                    Event?.Invoke(key.Name);
            }
            if (!ends || _over)
                return;
            (_time, _over) = _loop ? (0, false) : (_time, true);
            Complete?.Invoke();
        }
    }

    internal void Apply(Skeleton skeleton)
    {
        foreach (var timeline in Animation.Timelines)
            skeleton.FindBone(timeline.Bone).Set(timeline.Channel, timeline.ValueAt(_time));
    }
}
