using System.Diagnostics;
using static SDL.SDL3;

namespace Skarv.Desktop.Platform;

/// <summary>Measures frames and keeps a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameStart;
    private TimeSpan due;

    /// <summary>Seconds since the previous call.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = clock.Elapsed;
        return (float)(frameStart - previous).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due. Oversleeping shortens the next wait; a slow frame is not caught up on.</summary>
    public void Sleep(int framesPerSecond)
    {
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;
    }
}
