using System.Runtime.InteropServices;

namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Makes single notes. A frame is a <see cref="Vector2"/>: left, right.</summary>
internal static class Synthesiser
{
    /// <summary>Lower than the mixer's: nothing here needs more than 16 kHz, and minutes of music are kept in memory.</summary>
    public const int SampleRate = 32000;

    /// <summary>Frames between two updates of pitch and cutoff.</summary>
    private const int ControlFrames = 16;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A note held for <paramref name="seconds"/>, with its release. The same arguments give the same samples.</summary>
    /// <param name="buffer">Holds the result, until it is used for the next note.</param>
    public static Span<Vector2> Play(Layer[] layers, float hz, float seconds, List<Vector2> buffer)
    {
        CollectionsMarshal.SetCount(buffer, layers.Max(layer => Frames(layer.Start) + Length(layer, seconds)));
        var frames = CollectionsMarshal.AsSpan(buffer);
        frames.Clear();
        var random = new Random((int)hz);
        foreach (var layer in layers)
        {
            var output = frames.Slice(Frames(layer.Start), Length(layer, seconds));
            Add(layer, (layer.Hz ?? hz) * layer.Ratio, Frames(seconds), random, output);
        }

        return frames;
    }

    /// <summary>Left and right gains of equal power, both 1 in the middle; -1 is hard left.</summary>
    public static Vector2 Pan(float position) => new(MathF.Sqrt(1 - position), MathF.Sqrt(1 + position));

    private static int Length(Layer layer, float seconds) =>
        Frames(layer.Envelope.Sustain > 0 ? seconds + layer.Envelope.Release : layer.Envelope.Attack + layer.Envelope.Decay);

    private static void Add(Layer layer, float hz, int heldFrames, Random random, Span<Vector2> output)
    {
        var oscillator = new Oscillator(layer, hz, random);
        var envelope = new EnvelopeFollower(layer.Envelope, heldFrames);
        var filter = new StateVariableFilter();
        Span<Vector2> scratch = stackalloc Vector2[ControlFrames];
        for (var start = 0; start < output.Length; start += ControlFrames)
        {
            var time = (float)start / SampleRate;
            var block = scratch[..Math.Min(ControlFrames, output.Length - start)];
            oscillator.Fill(block, time);
            if (layer.Filter is { } shape)
                filter.Tune(shape.Pass, shape.Hz * float.Exp2(shape.Sweep?.OctavesAt(time) ?? 0), shape.Q);

            for (var i = 0; i < block.Length; i++)
            {
                var frame = layer.Drive > 0 ? Saturate(block[i] * layer.Drive) : block[i];
                if (layer.Filter is not null)
                    frame = filter.Process(frame);
                output[start + i] += frame * (layer.Level * envelope.Next());
            }
        }
    }

    private static Vector2 Saturate(Vector2 frame) => frame / Vector2.SquareRoot(Vector2.One + frame * frame);
}
