/*
 * Each call of Next gives one frame's level from the level before it, so it must be called once
 * per frame, in order.
 */
namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Walks an <see cref="Envelope"/> frame by frame: a straight attack, then exponential falls.</summary>
internal struct EnvelopeFollower(Envelope envelope, int heldFrames)
{
    private readonly int _attackFrames = Synthesiser.Frames(envelope.Attack);
    private readonly int _releaseFrame = envelope.Sustain > 0 ? heldFrames : int.MaxValue;
    private readonly float _decay = FallPerFrame(envelope.Decay);
    private readonly float _release = FallPerFrame(envelope.Release);
    private int _frame;
    private float _level;

    public float Next()
    {
        // Tested before the attack, so a note let go early falls from the level it had reached.
        if (_frame >= _releaseFrame)
            _level *= _release;
        else if (_frame <= _attackFrames)
            _level = (float)_frame / _attackFrames;
        else
            _level = envelope.Sustain + (_level - envelope.Sustain) * _decay;
        _frame++;
        return _level;
    }

    /// <summary>
    /// Multiplying by this factor once per frame for the given seconds leaves 0.001 of the
    /// distance.
    /// </summary>
    private static float FallPerFrame(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Synthesiser.SampleRate));
}
