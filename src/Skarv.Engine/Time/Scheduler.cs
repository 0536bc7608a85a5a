/*
 * Runs routines and delayed calls through pooled runners. Begin takes a runner from Idle or makes
 * one and adds it to the end of Running; RunRoutines and RunEndOfFrame tick that list, and the end
 * of the frame moves finished runners back to Idle. A stopped runner keeps its place until then,
 * so stopping one during a tick doesn't shift the indexes.
 */
namespace Skarv.Engine.Time;

/// <summary>Resumes routines and delayed calls, in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<RoutineRunner> Running = [];
    private static readonly Stack<RoutineRunner> Idle = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (Begin(owner, steps, null, Wait.Frame) is not { } runner)
            return default;
        // Runs the first step at once, inside the caller. A routine that ends there yields a
        // handle that isn't running.
        runner.Resume();
        return new Routine(runner);
    }

    public static Routine Call(Component owner, Wait wait, Action action) =>
        Begin(owner, null, action, wait) is { } runner ? new Routine(runner) : default;

    public static void RunRoutines() => Tick(endOfFrame: false);

    public static void RunEndOfFrame()
    {
        Tick(endOfFrame: true);
        Running.RemoveAll(static runner => !runner.IsRunning && Retire(runner));
    }

    public static void Reset() => Running.RemoveAll(Retire);

    private static RoutineRunner? Begin(Component owner, IEnumerator<Wait>? steps, Action? action, Wait wait)
    {
        if (!owner.SceneObject.ActiveInHierarchy)
            return null;
        var runner = Idle.TryPop(out var idle) ? idle : new RoutineRunner();
        runner.Begin(owner, steps, action, wait);
        Running.Add(runner);
        return runner;
    }

    private static void Tick(bool endOfFrame)
    {
        // Count is read anew each time, so a runner added during the pass is reached too.
        for (var i = 0; i < Running.Count; i++)
            Running[i].Tick(endOfFrame);
    }

    private static bool Retire(RoutineRunner runner)
    {
        runner.Stop();
        Idle.Push(runner);
        return true;
    }
}
