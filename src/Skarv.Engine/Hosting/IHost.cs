namespace Skarv.Engine.Hosting;

/// <summary>The outside world, as far as the game gets to see it.</summary>
public interface IHost
{
    /// <summary>Where the player's files live. It need not exist yet.</summary>
    string DataFolder { get; }

    int Seed { get; }

    TimeProvider Calendar { get; }

    /// <summary>The designers' mode.</summary>
    bool IsEditor { get; }

    /// <summary>A scene to go on to once the boot scene has handed over.</summary>
    string? SceneAfterBoot { get; }

    /// <summary>The operating system's report, not a test of a connection.</summary>
    bool IsNetworkReachable { get; }

    string DeviceName { get; }

    string DeviceModel { get; }

    Rect SafeArea { get; }

    IWorkers Workers { get; }

    IGraphicsDevice Graphics { get; }

    /// <summary>Returns whether anything took the address.</summary>
    bool OpenUrl(string url);

    /// <summary>May be called from any thread.</summary>
    void Write(LogEntry entry);
}
