namespace Skarv.Engine.Animation;

/// <summary>Plays one clip at a time, each started by a named trigger. Switching it off ends the clip.</summary>
public sealed class Animator : Component
{
    private AnimationClip? _clip;
    private float _time;
    private int _nextEvent;

    /// <summary>By the trigger that starts each.</summary>
    public Dictionary<string, AnimationClip> Clips { get; } = [];

    /// <summary>Plays on real time, through a pause.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Starts the trigger's clip from its first pose, in place of any that is playing.</summary>
    public void SetTrigger(string trigger)
    {
        (_clip, _time, _nextEvent) = (Clips[trigger], 0, 0);
        _clip.Pose(0);
    }

    protected override void OnUpdate()
    {
        if (_clip is not { } clip)
            return;

        _time = MathF.Min(_time + (Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime), clip.Duration);
        clip.Pose(_time);

        // An event may end the clip or start another.
        while (_clip == clip && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Call();
        if (_clip == clip && _time >= clip.Duration)
            _clip = null;
    }

    protected override void OnDisable() => _clip = null;
}
