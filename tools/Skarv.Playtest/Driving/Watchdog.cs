namespace Skarv.Playtest.Driving;

/// <summary>Notices from another thread that the game has been inside one frame for half a minute or more.</summary>
public sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Timer _timer;
    private long _lastSeen = -1;

    public Watchdog(Testbed game, Action onHang) => _timer = new Timer(_ =>
    {
        if (game.IsStepping && game.Frame == _lastSeen)
            onHang();
        _lastSeen = game.IsStepping ? game.Frame : -1;
    }, null, Patience, Patience);

    public void Dispose() => _timer.Dispose();
}
