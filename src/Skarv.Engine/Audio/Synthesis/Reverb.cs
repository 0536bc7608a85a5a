namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A hall: all-pass diffusers smear the input into four stereo delay lines that feed each other.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.6f;

    // Frames. Primes, so that no two echoes keep falling together.
    private static readonly int[] DiffuserLengths = [149, 241, 397, 563];
    private static readonly int[] LineLengths = [1153, 1571, 2039, 2617];

    private readonly DelayLine[] _diffusers = [.. DiffuserLengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] _lines = [.. LineLengths.Select(length => new DelayLine(length))];
    private readonly Vector2[] _damped = new Vector2[LineLengths.Length];
    private readonly float[] _feedback;
    private StateVariableFilter _rumble = new(Pass.High, 220);

    /// <param name="seconds">The time in which the tail falls by 60 dB.</param>
    public Reverb(float seconds) =>
        _feedback = [.. LineLengths.Select(length => MathF.Pow(0.001f, length / (seconds * Synthesiser.SampleRate)))];

    public Vector2 Process(Vector2 input)
    {
        input = _rumble.Process(input);
        foreach (var diffuser in _diffusers)
        {
            var fed = input + diffuser.Oldest * Diffusion;
            input = diffuser.Oldest - fed * Diffusion;
            diffuser.Write(fed);
        }

        for (var i = 0; i < _lines.Length; i++)
            _damped[i] += (_lines[i].Oldest * _feedback[i] - _damped[i]) * Brightness;

        // A Hadamard mix loses no energy, and neither do the quarter turns that cross left with right.
        var (a, b, c, d) = (_damped[0] + _damped[1], _damped[0] - _damped[1], _damped[2] + _damped[3], _damped[2] - _damped[3]);
        _lines[0].Write(input + (a + c) / 2);
        _lines[1].Write(Turn(input + (b + d) / 2));
        _lines[2].Write((a - c) / 2 - input);
        _lines[3].Write(Turn((b - d) / 2 + input));
        return (a + d) / 2;
    }

    private static Vector2 Turn(Vector2 frame) => new(-frame.Y, frame.X);
}
