using System.Collections.Concurrent;

namespace Skarv.Engine.Hosting;

/// <summary>Runs a game with no window, as fast as it can be stepped. The same seed and input give the same run.</summary>
public sealed class HeadlessHost(Func<GameDefinition> game, string dataFolder) : IHost
{
    private const int KeptLogEntries = 2000;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<string> _exceptions = new();

    public string DataFolder { get; } = dataFolder;

    public int Seed { get; set; } = 1;

    public TimeProvider Calendar { get; set; } = TimeProvider.System;

    public bool IsEditor { get; set; }

    public string? SceneAfterBoot { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public string DeviceName { get; set; } = "headless";

    public string DeviceModel => "headless";

    public Rect SafeArea { get; set; } = Screen.Bounds;

    /// <summary>Drained before every frame, unless replaced by real threads.</summary>
    public IWorkers Workers { get; set; } = new WorkQueue();

    public IGraphicsDevice Graphics { get; set; } = new MemoryGraphicsDevice();

    /// <summary>Seconds per step.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public bool CanOpenUrls { get; set; } = true;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>The latest entries.</summary>
    public IReadOnlyCollection<LogEntry> LogEntries => _log;

    /// <summary>Every exception logged and not yet taken.</summary>
    public IReadOnlyCollection<string> Exceptions => _exceptions;

    /// <summary>Hears each sound command as its frame ends.</summary>
    public Action<SoundCommand>? OnSound { get; set; }

    public App App { get; private set; } = null!;

    /// <summary>Starts the game. One that is running is dropped as if its process had been killed.</summary>
    public void Boot()
    {
        if (Workers is WorkQueue)
            Workers = new WorkQueue();
        App = App.Boot(this, game());
    }

    /// <summary>Quits, which saves, and starts again.</summary>
    public void Restart()
    {
        App.Quit();
        Boot();
    }

    public void Step()
    {
        (Workers as WorkQueue)?.Drain();
        App.Step(FrameTime);
        foreach (var command in SoundQueue.Commands)
            OnSound?.Invoke(command);
        SoundQueue.Clear();
    }

    public List<string> TakeExceptions()
    {
        List<string> taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return CanOpenUrls;
    }

    public void Write(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (_log.Count > KeptLogEntries)
            _log.TryDequeue(out _);
        if (entry.Level == LogLevel.Exception)
            _exceptions.Enqueue(entry.Message);
    }
}
