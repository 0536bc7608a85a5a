namespace Skarv.Engine.Time;

/// <summary>Carries one routine or delayed call at a time, and is reused for the next.</summary>
internal sealed class RoutineRunner
{
    // Sums of frame times fall a hair short of the round number they stand for.
    private const float Tolerance = 0.00001f;

    private Component? _owner;
    private IEnumerator<Wait>? _steps;
    private Action? _action;
    private Wait _wait;
    private float _remaining;
    private int _epoch;
    private int _waitFrame;

    public int Version { get; private set; }

    public bool IsRunning => _owner is not null && _owner.RoutineEpoch == _epoch;

    public void Begin(Component owner, IEnumerator<Wait>? steps, Action? action, Wait wait)
    {
        (_owner, _epoch, _steps, _action) = (owner, owner.RoutineEpoch, steps, action);
        Version++;
        WaitFor(wait);
    }

    public void Stop() => (_owner, _steps, _action, _wait) = (null, null, null, default);

    public void Tick(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (_wait.Kind == WaitKind.EndOfFrame) || !Suspension.Allows(_owner!.SceneObject))
            return;
        if (endOfFrame || _waitFrame != Clock.Frame)
            Resume();
    }

    /// <summary>Takes the next step if the wait is over.</summary>
    public void Resume()
    {
        try
        {
            if (!WaitIsOver())
                return;
            if (_steps is { } steps && steps.MoveNext())
            {
                WaitFor(steps.Current);
                return;
            }
            var action = _action;
            Stop();
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void WaitFor(Wait wait) => (_wait, _remaining, _waitFrame) = (wait, wait.Duration, Clock.Frame);

    private bool WaitIsOver() => _wait.Kind switch
    {
        WaitKind.Seconds => (_remaining -= Clock.DeltaTime) <= Tolerance,
        WaitKind.RealSeconds => (_remaining -= Clock.UnscaledDeltaTime) <= Tolerance,
        WaitKind.Until => _wait.Condition!(),
        _ => true,
    };
}
