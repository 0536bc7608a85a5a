using System.Runtime.InteropServices;

namespace Skarv.Engine.Audio;

/// <summary>
/// Turns sound commands into what the speakers play. The game's thread submits and the sound device's thread mixes; they
/// share only the list of waiting commands, so neither waits for the other's work.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>More copies of one effect add only din, so the oldest gives way.</summary>
    private const int MaxCopies = 5;

    private const int MaxVoices = 64;
    private const float ListenerGlidePerFrame = 1 / (0.03f * SampleRate);

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new(SampleRate);
    private readonly Random _random = new(0);
    private List<SoundCommand> _waiting = new(256), _taken = new(256);
    private volatile float _listenerVolume = 1;
    private float _listenerGain = 1;

    /// <summary>Hands over a frame's commands. They take effect at the start of the next mix.</summary>
    public void Submit(ReadOnlySpan<SoundCommand> commands, float listenerVolume)
    {
        _listenerVolume = Math.Clamp(listenerVolume, 0, 1);
        lock (_gate)
            _waiting.AddRange(commands);
    }

    /// <summary>Overwrites the buffer with the next stretch of sound, left and right in turn, always below full scale.</summary>
    public void Mix(Span<float> buffer)
    {
        lock (_gate)
            (_waiting, _taken) = (_taken, _waiting);
        foreach (var command in _taken)
            Obey(command);
        _taken.Clear();

        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        foreach (var voice in _voices)
            voice.AddTo(frames);

        var volume = _listenerVolume;
        foreach (ref var frame in frames)
        {
            _listenerGain = Math.Clamp(volume, _listenerGain - ListenerGlidePerFrame, _listenerGain + ListenerGlidePerFrame);
            frame = _limiter.Process(frame) * _listenerGain;
        }
    }

    private void Obey(in SoundCommand command)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source != command.Voice)
                continue;
            if (command.Action == SoundAction.Adjust)
                voice.Volume = command.Volume;
            else
                voice.FadeOut();
        }

        if (command is { Action: SoundAction.Play, Clip: { } clip } && (command.Loop || MakeRoomForCopy(clip, command.Volume)))
        {
            var variation = float.Exp2(_random.Range(-clip.PitchVariation, clip.PitchVariation) / 1200);
            FreeVoice()?.Start(command, command.Pitch * variation);
        }
    }

    /// <summary>False if the clip is already starting just now: a volley is one sound, not ten times as loud.</summary>
    private bool MakeRoomForCopy(AudioClip clip, float volume)
    {
        Voice? oldest = null;
        var copies = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip != clip || voice.Source is null || voice.Loop)
                continue;
            if (voice.Position == 0 && voice.Volume >= volume)
                return false;
            copies++;
            if (oldest is null || voice.Position > oldest.Position)
                oldest = voice;
        }

        if (copies >= MaxCopies)
            oldest?.FadeOut();
        return true;
    }

    private Voice? FreeVoice() => Array.Find(_voices, static voice => voice.Clip is null);
}
