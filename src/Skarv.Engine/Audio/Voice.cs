using Skarv.Engine.Audio.Synthesis;

namespace Skarv.Engine.Audio;

/// <summary>One playing of a clip in the mixer. Its gain only ever glides, so no change clicks.</summary>
internal sealed class Voice
{
    private const float GlidePerFrame = 1 / (0.012f * Mixer.SampleRate);

    private double _step;
    private float _gain;

    /// <summary>None while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>The id by which commands reach it; none once it is fading out or free.</summary>
    public int? Source { get; private set; }

    public bool Loop { get; private set; }

    public float Volume { get; set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; private set; }

    public void Start(in SoundCommand command, float pitch)
    {
        (Clip, Source, Loop, Volume, Position) = (command.Clip, command.Voice, command.Loop, command.Volume, 0);
        _step = Math.Clamp(pitch, 0.1, 4) * Synthesiser.SampleRate / Mixer.SampleRate;

        // A one-shot begins in silence and must keep its attack; a loop begins in the middle of a sound.
        _gain = Loop ? 0 : Volume;
    }

    public void FadeOut() => (Source, Volume) = (null, 0);

    public void AddTo(Span<Vector2> frames)
    {
        // A loop that is still being synthesised waits here for its samples.
        if (Clip?.Samples is { } samples && (Position > 0 || Source is not null) && Play(samples, frames))
        {
            if (Source is null && _gain == 0)
                Clip = null;
        }
        else if (Source is null || !Loop)
        {
            (Clip, Source) = (null, null);
        }
    }

    /// <summary>False once the clip has ended.</summary>
    private bool Play(short[] samples, Span<Vector2> frames)
    {
        var length = samples.Length / 2;
        foreach (ref var frame in frames)
        {
            _gain = Math.Clamp(Volume, _gain - GlidePerFrame, _gain + GlidePerFrame);
            frame += Interpolate(samples) * (_gain / short.MaxValue);
            Position += _step;
            if (Position < length)
                continue;
            if (!Loop)
                return false;
            Position -= length;
        }

        return true;
    }

    /// <summary>A cubic through the four frames round the position.</summary>
    private Vector2 Interpolate(short[] samples)
    {
        var index = (int)Position;
        var t = (float)(Position - index);
        var (a, b, c, d) = (At(samples, index - 1), At(samples, index), At(samples, index + 1), At(samples, index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 At(short[] samples, int frame)
    {
        var index = 2 * frame;
        if ((uint)index >= (uint)samples.Length)
        {
            if (!Loop)
                return Vector2.Zero;
            index = (index + samples.Length) % samples.Length;
        }

        return new(samples[index], samples[index + 1]);
    }
}
