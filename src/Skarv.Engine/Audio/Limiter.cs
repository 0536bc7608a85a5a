using Skarv.Engine.Audio.Synthesis;

namespace Skarv.Engine.Audio;

/// <summary>
/// Keeps stereo frames below <see cref="Ceiling"/>. It delays them by two milliseconds, which lets it turn down smoothly
/// before a peak arrives instead of cutting the peak off.
/// </summary>
internal sealed class Limiter(int sampleRate)
{
    public const float Ceiling = 0.89f;

    private const float RecoverySeconds = 0.12f;

    private readonly int lookAhead = sampleRate / 500;
    private readonly float recovery = 1 / (RecoverySeconds * sampleRate);
    private readonly DelayLine delay = new(sampleRate / 500);
    private float gain = 1, target = 1, fallPerFrame;
    private int holdFrames;

    public Vector2 Process(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        if (peak > Ceiling)
        {
            target = Math.Min(target, Ceiling / peak);
            fallPerFrame = Math.Max(fallPerFrame, (gain - target) / lookAhead);
            if (peak * target > Ceiling * 0.9f)
                holdFrames = lookAhead + 1;
        }

        if (gain > target)
        {
            gain = Math.Max(target, gain - fallPerFrame);
        }
        else if (holdFrames == 0)
        {
            gain = target = gain + (1 - gain) * recovery;
            fallPerFrame = 0;
        }

        holdFrames = Math.Max(0, holdFrames - 1);
        var output = delay.Oldest * gain;
        delay.Write(frame);
        return output;
    }
}
