namespace Skarv.ActionKit.Feedbacks;

/// <summary>Plays a clip on the effects track.</summary>
public sealed class SoundFeedback(AudioClip clip) : Feedback
{
    private int _id;

    public float Volume { get; init; } = 1;

    /// <summary>Real seconds before the clip may start again, whoever plays it, so that a volley takes one source.</summary>
    public float MinimumInterval { get; init; } = 0.05f;

    /// <summary>Goes on until stopped.</summary>
    public bool Loop { get; init; }

    public override void Play(Vector2 position, float intensity)
    {
        var sounds = SoundManager.Instance;
        if (sounds.SecondsSinceStarted(clip) < MinimumInterval)
            return;
        if (Loop)
            Stop();
        _id = sounds.NewId();
        sounds.Play(clip, SoundTrack.Effects, Loop, _id, Volume * intensity);
    }

    public override void Stop()
    {
        if (_id != 0)
            SoundManager.Current?.FreeSound(_id);
        _id = 0;
    }
}
