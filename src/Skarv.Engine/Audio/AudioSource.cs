namespace Skarv.Engine.Audio;

/// <summary>Plays one clip at a time, on real time, until it ends or the source is disabled.</summary>
public sealed class AudioSource : Component
{
    private float _endsAt = float.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>A factor of speed, read when the clip starts.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            SendIfPlaying(SoundAction.Adjust);
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            SendIfPlaying(SoundAction.Adjust);
        }
    }

    public bool IsPlaying => Clock.UnscaledNow < _endsAt;

    public void Play()
    {
        if (Clip is null)
            return;
        _endsAt = Loop ? float.PositiveInfinity : Clock.UnscaledNow + Clip.Length / Pitch;
        Send(SoundAction.Play);
    }

    public void Stop()
    {
        SendIfPlaying(SoundAction.Stop);
        _endsAt = float.NegativeInfinity;
    }

    protected override void OnDisable() => Stop();

    private void SendIfPlaying(SoundAction action)
    {
        if (IsPlaying)
            Send(action);
    }

    private void Send(SoundAction action) =>
        SoundQueue.Add(new SoundCommand(action, InstanceId, Clip, Mute ? 0 : Volume, Pitch, Loop));
}
