namespace Skarv.Engine.Hosting;

/// <summary>Works on the thread pool, one piece at a time.</summary>
public sealed class ThreadWorkers : IWorkers
{
    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    public void Run(Action work)
    {
        lock (_gate)
            _last = _last.ContinueWith(_ => Log.Guard(work), TaskScheduler.Default);
    }

    public void Drain()
    {
        // Work may hand in more work.
        while (Volatile.Read(ref _last) is { IsCompleted: false } last)
            last.Wait();
    }
}
