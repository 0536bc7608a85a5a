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

    private readonly Arrangement arrangement;
    private readonly int length, runUp;
    private readonly List<Stroke>[] strokes;
    private readonly Vector2[] solo = new Vector2[BlockFrames], dry = new Vector2[BlockFrames];
    private readonly Vector2[] toEcho = new Vector2[BlockFrames], toHall = new Vector2[BlockFrames];
    private readonly float[] dip = new float[BlockFrames];

    private Mixdown(Arrangement arrangement)
    {
        this.arrangement = arrangement;
        length = Synthesiser.Frames(arrangement.Seconds);
        runUp = arrangement.Loop ? Synthesiser.Frames(RunUpSeconds) : 0;
        strokes = [.. arrangement.Channels.Select(Strokes)];
    }

    /// <summary>Left and right in turn, at <see cref="Synthesiser.SampleRate"/>.</summary>
    public static short[] Render(Arrangement arrangement) => new Mixdown(arrangement).Render();

    private short[] Render()
    {
        var samples = new short[2 * length];
        var echo = new Echo(Synthesiser.Frames(arrangement.BeatSeconds * 0.75));
        var hall = new Reverb(arrangement.HallSeconds);
        var rumble = new StateVariableFilter(Pass.High, 24);
        var limiter = new Limiter(Synthesiser.SampleRate);
        for (var start = -runUp; start < length; start += BlockFrames)
        {
            MixChannels(start);
            for (var i = 0; i < BlockFrames && start + i < length; i++)
            {
                var repeats = echo.Process(toEcho[i]);
                var frame = limiter.Process(rumble.Process(dry[i] + repeats + hall.Process(toHall[i] + repeats * 0.3f)));
                var at = start + i;
                if (at < 0)
                    continue;
                if (!arrangement.Loop)
                    frame *= (float)Math.Min(1, (length - 1 - at) / (length * FadeOutShare));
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
        var sounds = new Dictionary<(int Key, int Frames), Vector2[]>();
        var result = new List<Stroke>();
        foreach (var note in channel.Notes)
        {
            var kind = (note.Key, struck ? 0 : Synthesiser.Frames(note.Seconds));
            if (!sounds.TryGetValue(kind, out var sound))
                sounds[kind] = sound = Synthesiser.Play(channel.Layers, note.Hz, note.Seconds);

            var start = Synthesiser.Frames(note.Start);
            do
            {
                result.Add(new(start, sound, note.Velocity));
                start -= length;
            }
            while (arrangement.Loop && start + sound.Length > -runUp);
        }

        return result;
    }

    private void MixChannels(int start)
    {
        Array.Fill(dry, Floor);
        Array.Fill(toEcho, Floor);
        Array.Fill(toHall, Floor);
        var beatsPerFrame = 1 / (arrangement.BeatSeconds * Synthesiser.SampleRate);
        for (var i = 0; i < BlockFrames; i++)
            dip[i] = Dip((start + i) * beatsPerFrame);

        for (var channel = 0; channel < strokes.Length; channel++)
        {
            if (!Gather(strokes[channel], start))
                continue;
            var part = arrangement.Channels[channel].Part;
            var gain = Synthesiser.Pan(part.Pan) * float.Exp10(part.Volume / 20);
            for (var i = 0; i < BlockFrames; i++)
            {
                var frame = solo[i] * gain * (1 - part.Duck * dip[i]);
                dry[i] += frame;
                toEcho[i] += frame * part.Echo;
                toHall[i] += frame * part.Reverb;
            }
        }
    }

    /// <summary>Sums one channel's notes into <see cref="solo"/>; false if it is silent in this block.</summary>
    private bool Gather(List<Stroke> channel, int start)
    {
        Array.Clear(solo);
        var heard = false;
        foreach (var (first, sound, velocity) in channel)
        {
            var end = Math.Min(start + BlockFrames, first + sound.Length);
            for (var at = Math.Max(start, first); at < end; at++)
            {
                solo[at - start] += sound[at - first] * velocity;
                heard = true;
            }
        }

        return heard;
    }

    /// <summary>Rises quickly to 1 on each beat and is back at 0 a little after the half beat.</summary>
    private static float Dip(double beats)
    {
        var phase = (float)(beats - Math.Floor(beats));
        var depth = Math.Clamp(Math.Min(phase / 0.02f, (0.62f - phase) / 0.6f), 0, 1);
        return depth * depth * (3 - 2 * depth);
    }

    private readonly record struct Stroke(int Start, Vector2[] Sound, float Velocity);
}
