using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarv.Desktop.Platform;

/// <summary>Turns SIGTERM, Ctrl-C and a closed terminal into an orderly quit. SDL's handlers see none under .NET.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private unsafe void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _received = true;

        // Wakes a suspended game, which sleeps until the next event.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
