namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A stereo two-pole filter that stays stable while its cutoff moves.</summary>
internal struct StateVariableFilter
{
    private Pass pass;
    private float gain, damping, scale;
    private Vector2 bandState, lowState;

    public StateVariableFilter(Pass pass, float hz) => Tune(pass, hz, 0.7f);

    public void Tune(Pass kind, float hz, float q)
    {
        pass = kind;
        gain = MathF.Tan(MathF.PI * Math.Clamp(hz / Synthesiser.SampleRate, 0.0005f, 0.46f));
        damping = 1 / q;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public Vector2 Process(Vector2 input)
    {
        var band = (bandState + gain * (input - lowState)) * scale;
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => damping * band,
            _ => input - damping * band - low,
        };
    }
}
