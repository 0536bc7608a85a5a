/*
 * Splits stereo input into low, band and high with two integrators. Tune must run before Process,
 * but it leaves their state alone, so the cutoff can move mid-note.
 */
namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A stereo two-pole filter that stays stable while its cutoff moves.</summary>
internal struct StateVariableFilter
{
    private Pass _pass;
    private float _gain, _damping, _scale;
    private Vector2 _bandState, _lowState;

    public StateVariableFilter(Pass pass, float hz) => Tune(pass, hz, 0.7f);

    public void Tune(Pass pass, float hz, float q)
    {
        _pass = pass;
        // At 32000 frames a second the clamp spans 16 to 14720 Hz, short of 0.5, where the tangent
        // blows up.
        _gain = MathF.Tan(MathF.PI * Math.Clamp(hz / Synthesiser.SampleRate, 0.0005f, 0.46f));
        _damping = 1 / q;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public Vector2 Process(Vector2 input)
    {
        var band = (_bandState + _gain * (input - _lowState)) * _scale;
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return _pass switch
        {
            Pass.Low => low,
            Pass.Band => _damping * band,
            _ => input - _damping * band - low,
        };
    }
}
