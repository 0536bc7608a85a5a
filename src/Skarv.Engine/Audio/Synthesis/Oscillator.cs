/*
 * Sums a layer's detuned copies into stereo blocks. The constructor fixes each copy's step, gain
 * and starting phase; Fill then works out bend and modulation depth once per block and passes each
 * copy to AddNoise or AddTone. Phases carry over between calls, so blocks must be filled in order,
 * with time advancing to match.
 */
namespace Skarv.Engine.Audio.Synthesis;

/// <summary>The raw tone of one layer: its unison copies, bent and modulated.</summary>
internal sealed class Oscillator
{
    private const float StereoWidth = 0.8f;

    private readonly Layer _layer;
    private readonly Random _random;
    private readonly Copy[] _copies;

    public Oscillator(Layer layer, float hz, Random random)
    {
        _layer = layer;
        _random = random;
        _copies = new Copy[_layer.Unison];
        for (var i = 0; i < _copies.Length; i++)
        {
            // Spreads copies evenly from -1 to 1: three get -1, 0 and 1. A lone copy would divide
            // zero by zero, so it takes the middle.
            var place = _copies.Length == 1 ? 0 : 2f * i / (_copies.Length - 1) - 1;
            _copies[i].Step = hz * float.Exp2(place * _layer.Detune / 1200) / Synthesiser.SampleRate;
            // Dividing by the root of the count keeps the power of unrelated copies about level as
            // more are added.
            _copies[i].Gain = Synthesiser.Pan(place * StereoWidth) / MathF.Sqrt(_copies.Length);

            // Copies that began in step would open every note with the same loud swoop.
            _copies[i].Phase = i == 0 ? 0 : _random.NextSingle();
        }
    }

    /// <summary>Overwrites a short block that begins <paramref name="time"/> seconds into the note.</summary>
    public void Fill(Span<Vector2> block, float time)
    {
        block.Clear();
        var bend = float.Exp2((_layer.Pitch?.OctavesAt(time) ?? 0) + (_layer.Vibrato?.OctavesAt(time) ?? 0));
        // Dividing by tau turns an index in radians into cycles, the unit of phase.
        var depth = _layer.Fm is { } fm ? fm.Index / MathF.Tau * MathF.Exp(-time / fm.Decay) : 0;
        foreach (ref var copy in _copies.AsSpan())
        {
            if (_layer.Wave == Wave.Noise)
                AddNoise(block, copy.Gain);
            else
                AddTone(block, ref copy, Math.Min(copy.Step * bend, 0.48f), depth);
        }
    }

    private void AddNoise(Span<Vector2> block, Vector2 gain)
    {
        foreach (ref var frame in block)
            frame += gain * (2 * _random.NextSingle() - 1);
    }

    private void AddTone(Span<Vector2> block, ref Copy copy, float step, float depth)
    {
        var table = Wavetables.For(_layer.Wave, step);
        var modulatorStep = step * (_layer.Fm?.Ratio ?? 0);
        for (var i = 0; i < block.Length; i++)
        {
            var shift = depth == 0 ? 0 : depth * Wavetables.Read(Wavetables.Sine, copy.ModulatorPhase + i * modulatorStep);
            block[i] += copy.Gain * Wavetables.Read(table, copy.Phase + i * step + shift);
        }

        // Keeping only the fraction stops a long note from losing float precision.
        copy.Phase = (copy.Phase + block.Length * step) % 1;
        copy.ModulatorPhase = (copy.ModulatorPhase + block.Length * modulatorStep) % 1;
    }

    private struct Copy
    {
        public float Step, Phase, ModulatorPhase;
        public Vector2 Gain;
    }
}
