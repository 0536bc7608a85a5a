using System.Diagnostics;
using static SDL.SDL3;

namespace Skarv.Desktop.Platform;

/// <summary>Measures frames and keeps a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Seconds since the previous call.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due. Oversleeping shortens the next wait; a slow frame does not.</summary>
    public void Sleep(int framesPerSecond)
    {
        var now = _clock.Elapsed;
        _due += TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
