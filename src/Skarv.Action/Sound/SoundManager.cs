namespace Skarv.ActionKit.Sound;

/// <summary>Plays clips on the effects and music tracks, from a fixed set of sources. A muted track plays on unheard.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    private const int VoiceCount = 24;

    private readonly Dictionary<AudioClip, float> _startTimes = [];
    private int _lastId;

    public SoundSettings Settings => field ??= new SoundSettings();

    private Voice[] Voices =>
        field ??= [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(SceneObject.AddComponent(new AudioSource())))];

    /// <summary>With every source busy, the oldest sound that doesn't loop gives way; null when all of them loop.</summary>
    /// <param name="id">Names the sound to <see cref="FreeSound"/>.</param>
    public AudioSource? Play(AudioClip clip, SoundTrack track, bool loop = false, int id = 0, float volume = 1)
    {
        if (SpareVoice() is not { Source: var source } voice)
            return null;
        source.Stop();
        (voice.Track, voice.Id, voice.StartedAt) = (track, id, _startTimes[clip] = Clock.UnscaledNow);
        (source.Clip, source.Loop, source.Volume, source.Mute) = (clip, loop, volume, !Settings.IsOn(track));
        source.Play();
        return source;
    }

    /// <summary>Stops the sounds played under an id and releases their sources.</summary>
    public void FreeSound(int id)
    {
        foreach (var voice in Voices)
        {
            if (voice.Id == id)
                voice.Free();
        }
    }

    public void FreeTrack(SoundTrack track) => VoicesOn(track).ForEach(voice => voice.Free());

    public List<AudioSource> SoundsPlaying(SoundTrack track) => VoicesOn(track).ConvertAll(voice => voice.Source);

    public void MuteTrack(SoundTrack track) => Switch(track, on: false);

    public void UnmuteTrack(SoundTrack track) => Switch(track, on: true);

    /// <summary>An id that nobody else uses. These are negative, which leaves the others to callers.</summary>
    internal int NewId() => --_lastId;

    internal float SecondsSinceStarted(AudioClip clip) => Clock.UnscaledNow - _startTimes.GetValueOrDefault(clip, float.MinValue);

    private void Switch(SoundTrack track, bool on)
    {
        Settings.Switch(track, on);
        VoicesOn(track).ForEach(voice => voice.Source.Mute = !on);
    }

    private List<Voice> VoicesOn(SoundTrack track) => [.. Voices.Where(voice => voice.Track == track && voice.Source.IsPlaying)];

    private Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in Voices)
        {
            if (!voice.Source.IsPlaying)
                return voice;
            if (!voice.Source.Loop && (oldest is null || voice.StartedAt < oldest.StartedAt))
                oldest = voice;
        }

        return oldest;
    }

    private sealed class Voice(AudioSource source)
    {
        public AudioSource Source { get; } = source;

        public SoundTrack Track { get; set; }

        public int Id { get; set; }

        public float StartedAt { get; set; }

        public void Free()
        {
            Source.Stop();
            Source.Clip = null;
        }
    }
}
