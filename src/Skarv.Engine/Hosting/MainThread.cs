namespace Skarv.Engine.Hosting;

/// <summary>The way back from a worker.</summary>
public static class MainThread
{
    internal static WorkQueue Queue { get; private set; } = new();

    /// <summary>Runs the action at the beginning of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Queue.Run(action);

    internal static void Reset() => Queue = new WorkQueue();
}
