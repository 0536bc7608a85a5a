namespace Skarv.Engine.Time;

/// <summary>The handle of a routine or a delayed call. The default value stands for none.</summary>
public readonly record struct Routine
{
    private readonly RoutineRunner? _runner;
    private readonly int _version;

    internal Routine(RoutineRunner runner) => (_runner, _version) = (runner, runner.Version);

    public bool IsRunning => _runner is { IsRunning: true } && _runner.Version == _version;

    public void Stop()
    {
        if (IsRunning)
            _runner!.Stop();
    }
}
