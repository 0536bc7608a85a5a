/*
 * Takes a snapshot of the ship and of what the camera shows, as plain positions, velocities and
 * radii that the pilot can act on later. Enemies come from the run's target list, colliding shots
 * and pickups from a physics query, and bullets from their emitters; both kinds of shot end up in
 * one list. Taking a snapshot needs a run, a main camera and a bullet manager.
 */
using Skarv.Game.Run;
using Skarv.Game.Weapons;

namespace Skarv.Playtest.Piloting;

/// <summary>Something round on the screen. Measures are world units and seconds.</summary>
public readonly record struct Blob(Vector2 Position, Vector2 Velocity, float Radius)
{
    /// <summary>
    /// Assumes a straight course at constant speed: from (1, 0) at velocity (2, 0), 0.2 seconds
    /// lead to (1.4, 0).
    /// </summary>
    public Blob After(float seconds) => this with { Position = Position + Velocity * seconds };
}

/// <summary>A strip that warns of a charge or a shot.</summary>
public readonly record struct Lane(Vector2 From, Vector2 Way, float Radius);

/// <summary>What was on screen at one moment. It is all the pilot knows of the enemies.</summary>
public sealed class Glance
{
    private static readonly ContactFilter ShotsAndPickups =
        new(LayerMask.Of(Layers.EnemyShots, Layers.Pickups), UseTriggers: true);

    private readonly List<Collider> _found = [];

    public Vector2 Ship { get; private set; }

    public List<Blob> Enemies { get; } = [];

    public List<Blob> Shots { get; } = [];

    public List<Lane> Lanes { get; } = [];

    /// <summary>Where the arrows to enemies off screen stand.</summary>
    public List<Vector2> Arrows { get; } = [];

    public List<Vector2> Pickups { get; } = [];

    /// <summary>Replaces what it holds with what is on screen now.</summary>
    public void Take(Character ship)
    {
        // The lists are emptied and refilled in place, and Flyer reuses old glances, so a list
        // taken from one holds only until its next Take.
        Ship = ship.Transform.Position;
        Enemies.Clear();
        Shots.Clear();
        Lanes.Clear();
        Arrows.Clear();
        Pickups.Clear();

        var view = Camera.Main!.View;
        foreach (var enemy in Situation.Run!.lstTarget)
            SeeEnemy(enemy, view);
        SeeShotsAndPickups(view);
        SeeBullets(view);
    }

    /// <summary>
    /// An enemy counts as seen while its centre is within its own radius of the view, so one half
    /// over the edge is still a threat. Otherwise only its arrow is noted, if that is showing.
    /// </summary>
    private void SeeEnemy(SceneObject enemy, Rect view)
    {
        var motor = enemy.GetComponent<CharacterMotor>()!;
        if (view.Grown(motor.Radius).Contains(enemy.Transform.Position))
        {
            Enemies.Add(new Blob(enemy.Transform.Position, motor.Velocity, motor.Radius));
            SeeLanes(enemy);
        }
        else if (enemy.GetComponent<IdicatorOutLook>()?.idiCator is { ActiveInHierarchy: true } arrow)
        {
            Arrows.Add(arrow.Transform.Position);
        }
    }

    /// <summary>
    /// Searches the enemy's whole hierarchy, but an inactive object hides everything below it. Way
    /// carries the strip's full length, not just its direction, and Tactics relies on that to find
    /// the nearest point along it.
    /// </summary>
    private void SeeLanes(SceneObject part)
    {
        if (!part.ActiveSelf)
            return;
        if (part.GetComponent<AimLine>() is { } line)
            Lanes.Add(new Lane(part.Transform.Position, part.Transform.Right * line.Length, line.Width / 2));
        foreach (var child in part.Children)
            SeeLanes(child);
    }

    private void SeeShotsAndPickups(Rect view)
    {
        // The circle passes through the view's corners, so a view of 6 by 8 gives a radius of 5.
        // It also reaches past the sides, which is why each position is tested again below.
        PhysicsWorld.OverlapCircle(view.Center, view.Size.Length() / 2, ShotsAndPickups, _found);
        foreach (var collider in _found)
        {
            var position = collider.Transform.Position;
            if (!view.Contains(position))
                continue;
            if (collider.GetComponent<Projectile>() is { } shot)
                Shots.Add(new Blob(position, shot.Direction * shot.CurrentSpeed, collider.InnerRadius));
            else if (collider.GetComponent<RepairPickup>() is not null)
                Pickups.Add(position);
        }
    }

    /// <summary>
    /// Emitters that cannot damage the player's layer are skipped, so the ship's own fire is not
    /// dodged. Scale is taken as a bullet's diameter.
    /// </summary>
    private void SeeBullets(Rect view)
    {
        foreach (var emitter in GPUBulltetManager.Current!.BulletEmmiters)
        {
            if (!emitter.LayerMaskDamageTarget.Contains(Layers.Player))
                continue;
            foreach (var bullet in emitter.Bullets)
            {
                if (view.Contains(bullet.Position))
                    Shots.Add(new Blob(bullet.Position, bullet.Velocity, bullet.Scale / 2));
            }
        }
    }
}
