namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Repeats that bounce between left and right and get duller each time.</summary>
internal sealed class Echo(int frames)
{
    private const float Feedback = 0.42f;

    private readonly DelayLine _line = new(frames);
    private StateVariableFilter _tone = new(Pass.Low, 3200);

    public Vector2 Process(Vector2 input)
    {
        var repeat = _tone.Process(_line.Oldest);
        _line.Write(new Vector2((input.X + input.Y) / 2 + repeat.Y * Feedback, repeat.X * Feedback));
        return repeat;
    }
}
