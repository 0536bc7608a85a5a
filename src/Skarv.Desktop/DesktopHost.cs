using System.Runtime.InteropServices;
using SDL;
using Skarv.Desktop.Platform;

namespace Skarv.Desktop;

/// <summary>This computer, as the game sees it.</summary>
internal sealed class DesktopHost(LaunchOptions options, IGraphicsDevice graphics) : IHost
{
    public string DataFolder => options.DataFolder;

    public int Seed => options.Seed;

    public TimeProvider Calendar => TimeProvider.System;

    public bool IsEditor => options.IsEditor;

    public string? SceneAfterBoot => options.Scene;

    public bool IsNetworkReachable => NetworkStatus.IsReachable;

    public string DeviceName => Environment.MachineName;

    public string DeviceModel => RuntimeInformation.RuntimeIdentifier;

    public Rect SafeArea => Screen.Bounds;

    public IWorkers Workers { get; } = new ThreadWorkers();

    public IGraphicsDevice Graphics => graphics;

    /// <summary>A broken content file that showed only once the game needed it. The game cannot go on without it.</summary>
    public ContentException? BrokenContent { get; private set; }

    public bool OpenUrl(string url) => SDL3.SDL_OpenURL(url);

    public void Write(LogEntry entry)
    {
        if (entry.Cause?.GetBaseException() is ContentException broken)
            BrokenContent ??= broken;
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
