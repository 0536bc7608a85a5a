using System.Collections.Concurrent;

namespace Skarv.Engine.Hosting;

/// <summary>
/// Holds work until it is drained, on the thread that drains it. As a host's workers, it makes runs repeat exactly.
/// </summary>
public sealed class WorkQueue : IWorkers
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Run(Action work) => _queue.Enqueue(work);

    public void Drain()
    {
        while (_queue.TryDequeue(out var work))
            Log.Guard(work);
    }
}
