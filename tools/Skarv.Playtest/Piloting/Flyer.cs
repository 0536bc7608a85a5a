using Skarv.Game.Shell.Widgets;

namespace Skarv.Playtest.Piloting;

/// <summary>
/// The pilot in a fight, and no better at it than a practised player: it acts on an old glance, minds only the few nearest
/// shots, misjudges them a little, and steers with a thumb.
/// </summary>
public sealed class Flyer(Finger finger, Random random)
{
    private const int ShotsMinded = 5;

    // The most by which it is wrong: degrees, a share, and degrees.
    private const float HeadingError = 10;
    private const float SpeedError = 0.2f;
    private const float ThumbError = 12;

    private static readonly int GlancesBehind = (int)MathF.Round(Pilot.ReactionTime / Pilot.GlanceInterval);

    /// <summary>The glances not acted on yet, each with how it steered when it took that one.</summary>
    private readonly Queue<(Glance Glance, Vector2 Steering)> _pending = [];
    private readonly Tactics _tactics = new();
    private readonly List<Blob> _minded = [];
    private Glance _spare = new();
    private Vector2 _steering;

    /// <summary>Call it once every <see cref="Pilot.GlanceInterval"/>.</summary>
    public void Fly(Character ship, ShipJoystick joystick)
    {
        var latest = _spare;
        latest.Take(ship);
        if (_pending.Count < GlancesBehind)
        {
            _spare = new Glance();
        }
        else
        {
            var body = Reckon(ship);
            _spare = _pending.Dequeue().Glance;
            _steering = _tactics.Steer(body, _spare, Mind(_spare.Shots, body.Position), _steering);
        }
        _pending.Enqueue((latest, _steering));

        var middle = joystick.BackgroundCanvasGroup.Transform.Position;
        if (!joystick.IsHeld)
            finger.Press(middle);
        finger.Slide(middle + _steering.Rotated(random.Range(-ThumbError, ThumbError)) * joystick.MaxRange);
    }

    /// <summary>After an interruption, what it saw before is of no use.</summary>
    public void Forget()
    {
        _pending.Clear();
        _steering = Vector2.Zero;
    }

    /// <summary>Where the ship must be by now, going by the oldest glance and how it has steered since.</summary>
    private Body Reckon(Character ship)
    {
        var body = new Body(_pending.Peek().Glance.Ship, ship.Motor!.Radius, ship.FindAbility<CharacterMovement>()!.Speed);
        foreach (var (_, steering) in _pending)
            body = body with { Position = body.After(steering, Pilot.GlanceInterval) };
        return body;
    }

    private List<Blob> Mind(List<Blob> shots, Vector2 ship)
    {
        _minded.Clear();
        _minded.AddRange(shots
            .Where(shot => Vector2.Dot(shot.Velocity, ship - shot.Position) > 0 || Vector2.Distance(shot.Position, ship) < 2)
            .OrderBy(shot => Vector2.DistanceSquared(shot.After(Pilot.ReactionTime).Position, ship))
            .Take(ShotsMinded)
            .Select(Misjudge));
        return _minded;
    }

    private Blob Misjudge(Blob shot) => shot with
    {
        Velocity = shot.Velocity.Rotated(random.Range(-HeadingError, HeadingError)) * (1 + random.Range(-SpeedError, SpeedError)),
    };
}
