namespace Skarv.Engine.Audio.Synthesis;

/// <summary>One cycle of each wave for every half octave, with only the harmonics that the sample rate can hold.</summary>
internal static class Wavetables
{
    private const int Size = 2048;
    private const int Bands = 17;

    public static readonly float[] Sine = [.. Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    private static readonly float[][] Triangle = Build(n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 0.81f : -0.81f) / (n * n));
    private static readonly float[][] Square = Build(n => n % 2 == 0 ? 0 : 0.9f / n);
    private static readonly float[][] Saw = Build(n => 0.64f / n);

    /// <param name="wave">Noise has no table.</param>
    /// <param name="step">Cycles per sample.</param>
    public static float[] For(Wave wave, float step)
    {
        var band = (int)Math.Clamp(2 * MathF.Log2(0.48f / step), 0, Bands - 1);
        return wave switch
        {
            Wave.Triangle => Triangle[band],
            Wave.Square => Square[band],
            Wave.Saw => Saw[band],
            _ => Sine,
        };
    }

    /// <summary>The phase is in cycles and may have any value.</summary>
    public static float Read(float[] table, float phase)
    {
        var position = (phase - MathF.Floor(phase)) * Size;
        var index = Math.Min((int)position, Size - 1);
        return table[index] + (table[index + 1] - table[index]) * (position - index);
    }

    private static float[][] Build(Func<int, float> amplitudeOfHarmonic)
    {
        var tables = new float[Bands][];
        var sum = new float[Size + 1];
        var harmonic = 1;
        for (var band = 0; band < Bands; band++)
        {
            for (; harmonic <= MathF.Pow(2, band / 2f); harmonic++)
            {
                var amplitude = amplitudeOfHarmonic(harmonic);
                for (var i = 0; i <= Size; i++)
                    sum[i] += amplitude * Sine[i * harmonic % Size];
            }

            tables[band] = [.. sum];
        }

        return tables;
    }
}
