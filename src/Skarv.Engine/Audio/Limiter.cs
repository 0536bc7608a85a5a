using Skarv.Engine.Audio.Synthesis;

namespace Skarv.Engine.Audio;

/// <summary>
/// Keeps stereo frames below <see cref="Ceiling"/>. It delays them by two milliseconds, which lets it turn down smoothly
/// before a peak arrives instead of cutting the peak off.
/// </summary>
internal sealed class Limiter(int sampleRate)
{
    public const float Ceiling = 0.89f;

    private const float RecoverySeconds = 0.08f;

    private readonly int _lookAhead = sampleRate / 500;
    private readonly float _recovery = 1 / (RecoverySeconds * sampleRate);
    private readonly DelayLine _delay = new(sampleRate / 500);
    private float _gain = 1, _target = 1, _fallPerFrame;
    private int _holdFrames;

    public Vector2 Process(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        if (peak > Ceiling)
        {
            _target = Math.Min(_target, Ceiling / peak);
            _fallPerFrame = Math.Max(_fallPerFrame, (_gain - _target) / _lookAhead);

            // The gain stays down until every peak that comes near the ceiling has left the delay.
            if (peak * _target > Ceiling * 0.9f)
                _holdFrames = _lookAhead + 1;
        }

        if (_gain > _target)
        {
            _gain = Math.Max(_target, _gain - _fallPerFrame);
        }
        else if (_holdFrames == 0)
        {
            _gain = _target = _gain * (1 + (1 - _gain) * _recovery);
            _fallPerFrame = 0;
        }

        _holdFrames = Math.Max(0, _holdFrames - 1);
        var output = _delay.Oldest * _gain;
        _delay.Write(frame);
        return output;
    }
}
