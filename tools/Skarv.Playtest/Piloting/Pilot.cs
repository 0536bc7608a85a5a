using Skarv.Game.Shell.Widgets;

namespace Skarv.Playtest.Piloting;

/// <summary>
/// Plays the whole game from wherever it stands, with a player's limits: one finger, only what is on screen, and that only after
/// a moment. It reads the scene and never writes to it.
/// </summary>
public sealed class Pilot(Testbed game)
{
    /// <summary>Seconds from something showing until the finger can answer it.</summary>
    public const float ReactionTime = 0.2f;

    /// <summary>Seconds between two looks at the screen.</summary>
    public const float GlanceInterval = 0.1f;

    private readonly Navigator _navigator = new(game);
    private readonly Flyer _flyer = new(game.Finger, new Random(game.Seed));
    private ShipJoystick? _joystick;
    private double _nextGlance;

    /// <summary>Call it before every frame.</summary>
    public void Act()
    {
        // The half frame keeps rounding from putting a glance off by a whole one.
        if (game.Seconds + game.Host.FrameTime / 2 < _nextGlance)
            return;
        if (game.Seconds > _nextGlance + GlanceInterval)
            _flyer.Forget();
        _nextGlance = game.Seconds + GlanceInterval;

        if (FreeJoystick() is { } joystick && Situation.Ship is { CanAct: true } ship && Clock.TimeScale > 0)
        {
            _flyer.Fly(ship, joystick);
        }
        else
        {
            _flyer.Forget();
            _navigator.Act();
        }
    }

    /// <summary>The run's joystick, unless something covers it.</summary>
    public ShipJoystick? FreeJoystick()
    {
        if (_joystick is not { IsAlive: true })
            _joystick = Situation.Run?.ShipJoystickGO.GetComponentInChildren<ShipJoystick>();
        return _joystick is { } joystick
            && Pointer.HitTest(joystick.BackgroundCanvasGroup.Transform.Position)?.IsUnder(joystick.SceneObject) == true
            ? joystick
            : null;
    }
}
