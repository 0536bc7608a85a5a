namespace Skarv.Engine.Hosting;

/// <summary>The running engine, as its host drives it. One runs in a process at a time; booting another abandons it.</summary>
public sealed class App
{
    private static readonly List<Action> Resets = [];

    private readonly Queue<InputEvent> _input = [];
    private readonly DrawList _drawList = new();

    private App()
    {
    }

    public static IHost Host { get; private set; } = null!;

    public static GameDefinition Game { get; private set; } = null!;

    /// <summary>Without focus the game is suspended: a step does nothing.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Registers what puts a type's static state back at every boot. Call it from the type's static constructor.
    /// </summary>
    public static void ResetOnBoot(Action reset) => Resets.Add(reset);

    /// <summary>Forgets any earlier run and creates the game's first scene.</summary>
    public static App Boot(IHost host, GameDefinition game)
    {
        (Host, Game) = (host, game);
        SceneTree.Reset();
        HookRunner.Reset();
        PhysicsWorld.Reset();
        Scheduler.Reset();
        Suspension.End();
        Tween.Reset();
        Clock.Reset();
        Screen.Reset();
        Pointer.Cancel();
        Preferences.Reset();
        TypedStore.Reset();
        MainThread.Reset();
        SoundQueue.Clear();
        Rng.Reset(host.Seed);
        (Keyboard.Axes, Listener.Volume, Log.Enabled) = (Vector2.Zero, 1, host.IsEditor);
        foreach (var reset in Resets.ToArray())
            reset();

        SceneDirector.Boot(game.Scenes, host.SceneAfterBoot);
        return new App();
    }

    /// <summary>
    /// Queues an event for the next step. All are delivered, in order, so a press and release in one frame is a tap.
    /// </summary>
    public void Send(InputEvent input) => _input.Enqueue(input);

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        if (!HasFocus)
        {
            _input.Clear();
            return;
        }

        Clock.Advance(seconds);
        Graphics.FrameDraws.Clear();
        Graphics.DebugLines.Clear();
        MainThread.Queue.Drain();
        if (!Suspension.IsOn)
            SceneDirector.Advance();
        HookRunner.RunStarts();
        while (_input.TryDequeue(out var input))
            input.Deliver();
        HookRunner.RunStarts();
        PhysicsWorld.Step();
        HookRunner.RunUpdates();
        Scheduler.RunRoutines();
        Tween.RunAll();
        HookRunner.RunStarts();
        HookRunner.RunLateUpdates();
        Scheduler.RunEndOfFrame();
        Renderer.Prune();
    }

    /// <summary>Fills the draw list with the frame just run. The list is reused.</summary>
    public DrawList Draw()
    {
        _drawList.Clear();
        _drawList.Background = Camera.Main?.Background ?? Color.Black;
        if (Camera.Main is { } camera)
        {
            _drawList.WorldToScreen = camera.Matrix;
            Renderer.DrawAll(_drawList);
            foreach (var line in Graphics.DebugLines)
                _drawList.Add(line with { Matrix = line.Matrix * camera.Matrix });
        }
        _drawList.WorldQuadCount = _drawList.Quads.Length;
        Graphic.PaintAll(_drawList);
        return _drawList;
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Keyboard.Axes = Vector2.Zero;
        Log.Guard(Pointer.Cancel);
        HookRunner.Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
        Preferences.Flush();
    }

    /// <summary>Runs the quit hooks, destroys everything and waits for the workers.</summary>
    public void Quit()
    {
        HookRunner.Broadcast(Hook.Quit);
        Preferences.Flush();
        SceneTree.DestroyRoots(_ => true);
        Host.Workers.Drain();
    }
}
