/*
 * The constructor turns each channel's notes into strokes: a sound, the frame where it starts and
 * its velocity. Render then walks through time in blocks; for each, MixChannels sums the strokes
 * into the dry, echo and hall buffers, which Render reads back frame by frame. Echo, hall, filter
 * and limiter carry state from frame to frame, so the blocks must run in order. Frame 0 is the
 * clip's start, and a loop begins at negative frames.
 */
namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Plays an arrangement through the echo and the hall into a finished clip, a block at a time.</summary>
internal sealed class Mixdown
{
    private const int BlockFrames = 2048;

    /// <summary>A loop is started this much early, so that its beginning holds the tails of its end.</summary>
    private const double RunUpSeconds = 5;

    private const double FadeOutShare = 0.15;

    /// <summary>Far below hearing; keeps dying tails out of the range of subnormal numbers, where processors crawl.</summary>
    private static readonly Vector2 Floor = new(1e-12f);

    private readonly Arrangement _arrangement;
    private readonly int _length, _runUp;
    private readonly List<Stroke>[] _strokes;
    private readonly Vector2[] _solo = new Vector2[BlockFrames], _dry = new Vector2[BlockFrames];
    private readonly Vector2[] _toEcho = new Vector2[BlockFrames], _toHall = new Vector2[BlockFrames];
    private readonly List<Vector2> _note = [];
    private readonly float[] _dip = new float[BlockFrames];

    private Mixdown(Arrangement arrangement)
    {
        _arrangement = arrangement;
        _length = Synthesiser.Frames(_arrangement.Seconds);
        _runUp = _arrangement.Loop ? Synthesiser.Frames(RunUpSeconds) : 0;
        _strokes = [.. _arrangement.Channels.Select(Strokes)];
    }

    /// <summary>Left and right in turn, at <see cref="Synthesiser.SampleRate"/>.</summary>
    public static short[] Render(Arrangement arrangement) => new Mixdown(arrangement).Render();

    private short[] Render()
    {
        var samples = new short[2 * _length];
        // Three quarters of a beat: beats of 0.5 seconds give a delay of 0.375 seconds.
        var echo = new Echo(Synthesiser.Frames(_arrangement.BeatSeconds * 0.75));
        var hall = new Reverb(_arrangement.HallSeconds);
        var rumble = new StateVariableFilter(Pass.High, 24);
        var limiter = new Limiter(Synthesiser.SampleRate);
        for (var start = -_runUp; start < _length; start += BlockFrames)
        {
            MixChannels(start);
            for (var i = 0; i < BlockFrames && start + i < _length; i++)
            {
                var repeats = echo.Process(_toEcho[i]);
                var frame = limiter.Process(rumble.Process(_dry[i] + repeats + hall.Process(_toHall[i] + repeats * 0.3f)));
                var at = start + i;
                // The run-up is dropped only after it has passed through the effects, whose tails
                // the loop's beginning needs.
                if (at < 0)
                    continue;
                // The factor is 1 until the last 15 percent and 0 on the last frame: of 1000
                // frames, frame 849 still has 1 and frame 924 has 0.5.
                if (!_arrangement.Loop)
                    frame *= (float)Math.Min(1, (_length - 1 - at) / (_length * FadeOutShare));
                // The limiter's ceiling of 0.89 keeps the product within the range of a short.
                samples[2 * at] = (short)(frame.X * short.MaxValue);
                samples[2 * at + 1] = (short)(frame.Y * short.MaxValue);
            }
        }

        return samples;
    }

    /// <summary>Music repeats itself, so each distinct note is synthesised once.</summary>
    private List<Stroke> Strokes(Channel channel)
    {
        var struck = channel.Layers.All(layer => layer.Envelope.Sustain == 0);
        var sounds = new Dictionary<(int Key, int Frames), PackedNote>();
        var result = new List<Stroke>();
        foreach (var note in channel.Notes)
        {
            // Without sustain the envelope ignores how long a note is held, so struck notes of one
            // key share the entry for 0 frames.
            var kind = (note.Key, struck ? 0 : Synthesiser.Frames(note.Seconds));
            if (!sounds.TryGetValue(kind, out var sound))
                sounds[kind] = sound = new PackedNote(Synthesiser.Play(channel.Layers, note.Hz, note.Seconds, _note));

            var start = Synthesiser.Frames(note.Start);
            // A loop repeats the note one clip length earlier while it still reaches into the
            // run-up: in a clip of 2 seconds, a half-second sound at 1 also starts at -1, -3 and
            // -5.
            do
            {
                result.Add(new(start, sound, note.Velocity));
                start -= _length;
            }
            while (_arrangement.Loop && start + sound.Length > -_runUp);
        }

        return result;
    }

    private void MixChannels(int start)
    {
        Array.Fill(_dry, Floor);
        Array.Fill(_toEcho, Floor);
        Array.Fill(_toHall, Floor);
        var beatsPerFrame = 1 / (_arrangement.BeatSeconds * Synthesiser.SampleRate);
        for (var i = 0; i < BlockFrames; i++)
            _dip[i] = Dip((start + i) * beatsPerFrame);

        for (var channel = 0; channel < _strokes.Length; channel++)
        {
            if (!Gather(_strokes[channel], start))
                continue;
            var part = _arrangement.Channels[channel].Part;
            var gain = Synthesiser.Pan(part.Pan) * float.Exp10(part.Volume / 20);
            for (var i = 0; i < BlockFrames; i++)
            {
                // The sends below take this frame, so echo and hall follow the part's volume, pan
                // and ducking.
                var frame = _solo[i] * gain * (1 - part.Duck * _dip[i]);
                _dry[i] += frame;
                _toEcho[i] += frame * part.Echo;
                _toHall[i] += frame * part.Reverb;
            }
        }
    }

    /// <summary>Sums one channel's notes into <see cref="_solo"/>; false if it is silent in this block.</summary>
    private bool Gather(List<Stroke> channel, int start)
    {
        Array.Clear(_solo);
        var heard = false;
        foreach (var (first, sound, velocity) in channel)
        {
            // A stroke may span several blocks; each adds just the stretch that overlaps it.
            var end = Math.Min(start + BlockFrames, first + sound.Length);
            for (var at = Math.Max(start, first); at < end; at++)
            {
                _solo[at - start] += sound[at - first] * velocity;
                heard = true;
            }
        }

        return heard;
    }

    /// <summary>Rises quickly to 1 on each beat and is back at 0 a little after the half beat.</summary>
    private static float Dip(double beats)
    {
        // Floor keeps the phase from 0 to 1 for the run-up's negative beats too: -0.25 gives 0.75.
        var phase = (float)(beats - Math.Floor(beats));
        // Rise and fall meet at 1 where the phase is 0.02; at 0.32 the depth is 0.5, and from 0.62
        // it is 0.
        var depth = Math.Clamp(Math.Min(phase / 0.02f, (0.62f - phase) / 0.6f), 0, 1);
        return depth * depth * (3 - 2 * depth);
    }

    private readonly record struct Stroke(int Start, PackedNote Sound, float Velocity);
}
