/*
 * Starts the game and runs its main loop. Sounds and art load on other threads while the window
 * opens; the game definition waits for the art, and the boot needs both the window's graphics
 * device and that definition. Each turn then steps the app, plays sound, draws, sleeps and pumps
 * events, whose results steer the next turn.
 */
using Skarv.Content;
using Skarv.Desktop.Platform;

namespace Skarv.Desktop;

/// <summary>Plays the game in a window, in real time, until the player quits.</summary>
internal static class GameLoop
{
    public static void Play(LaunchOptions options)
    {
        // Whatever can refuse to start comes before the boot, which is the first thing to touch the data folder.
        using var signals = new QuitSignals();
        var clips = Task.Run(() => Sounds.All);
        var sprites = Task.Run(() => Art.Library);
        var game = sprites.ContinueWith(_ => CreateGame(options));
        using var window = new GameWindow(sprites);
        using var speakers = new Speakers(clips.Result);

        var host = new DesktopHost(options, window.Graphics);
        var app = App.Boot(host, game.Result);
        var events = new EventPump(window.Native, app);
        // Its clock starts here, after the boot, so the first step does not count the loading
        // time.
        var pacer = new FramePacer();
        window.Native.Show();
        while (!signals.Received && !events.QuitRequested)
        {
            app.Step(pacer.BeginFrame());
            if (host.BrokenContent is { } broken)
                throw broken;

            speakers.PlayQueue();
            speakers.SetPaused(!app.HasFocus);
            NativeWindow.KeepDisplayAwake(Screen.NeverSleep && app.HasFocus);
            if (app.HasFocus || events.NeedsRepaint)
                window.Show(app.Draw(), Screen.VerticalSyncCount);
            pacer.Sleep(Screen.TargetFrameRate);
            // Without focus this blocks until an event comes, so a suspended game does not spin.
            events.Pump();
        }
        // Runs before the speakers and the window are disposed, which happens as the method ends.
        app.Quit();
    }

    private static GameDefinition CreateGame(LaunchOptions options)
    {
        var game = SkarvGame.Create();
        var scenes = game.Scenes.Select(scene => scene.Name).ToList();
        return options.Scene is null || scenes.Contains(options.Scene)
            ? game
            : throw new HostException($"There is no scene '{options.Scene}'. The scenes are {string.Join(", ", scenes)}.");
    }
}
