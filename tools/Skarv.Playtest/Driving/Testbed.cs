using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Skarv.Content;

namespace Skarv.Playtest.Driving;

/// <summary>The shipped game on a headless host, with a calendar that starts on a fixed day and follows the frames.</summary>
public sealed class Testbed : IDisposable
{
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">Null for a temporary one.</param>
    public Testbed(int seed, string? dataFolder = null)
    {
        (Seed, _ownsFolder) = (seed, dataFolder is null);
        dataFolder ??= Directory.CreateTempSubdirectory("skarv-playtest-").FullName;
        Host = new HeadlessHost(SkarvGame.Create, dataFolder) { Seed = seed, Calendar = Calendar };
        Finger = new Finger(Host);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The one it was made with; the host's may change from boot to boot.</summary>
    public int Seed { get; }

    public HeadlessHost Host { get; }

    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 6, 15, 12, 0, 0, TimeSpan.Zero));

    public Finger Finger { get; }

    /// <summary>Counted over all boots.</summary>
    public long Frame { get; private set; }

    /// <summary>As the player's watch counts them, over all boots.</summary>
    public double Seconds { get; private set; }

    public bool IsStepping { get; private set; }

    /// <exception cref="PlaytestFailure">The game has logged an exception.</exception>
    public void Step()
    {
        IsStepping = true;
        Host.Step();
        IsStepping = false;
        Frame++;
        Seconds += Host.FrameTime;
        Calendar.Advance(TimeSpan.FromSeconds(Host.FrameTime));
        ThrowIfGameThrew();
        Stepped?.Invoke();
    }

    /// <param name="act">Runs before each frame; a pilot's turn, for one.</param>
    public void Run(double seconds, Action? act = null)
    {
        var end = Seconds + seconds;
        RunUntil(() => Seconds >= end, double.PositiveInfinity, act);
    }

    /// <inheritdoc cref="Run"/>
    /// <exception cref="PlaytestFailure">The condition did not hold within the limit, in seconds.</exception>
    public void RunUntil(
        Func<bool> condition, double limit = 60, Action? act = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Seconds + limit; !condition(); Step())
        {
            if (Seconds > end)
                throw new PlaytestFailure($"Not within {limit} s: {what}. {Situation.Describe()}");
            act?.Invoke();
        }
    }

    /// <summary>Ends the game as closing its window does, which saves.</summary>
    public void Quit()
    {
        Host.App.Quit();
        ThrowIfGameThrew();
    }

    public void Dispose()
    {
        if (_ownsFolder)
            Directory.Delete(Host.DataFolder, recursive: true);
    }

    private void ThrowIfGameThrew()
    {
        if (Host.Exceptions.Count > 0)
            throw new PlaytestFailure(Host.Exceptions.First());
    }
}
