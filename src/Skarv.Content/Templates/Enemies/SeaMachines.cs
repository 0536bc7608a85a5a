/*
 * Puts each enemy together in the same order: a Hostile with its body and speeds, the sprites
 * under its Picture, then its gun or its dash lane and wind-up glow, and last Build with a looped
 * list of brain steps. Build has to come after the drawing, because it collects the sprites for
 * shadows and takes the first that is not a glow for the off-screen check; with none it would
 * throw. The steps name the very weapons, lanes and glows made just before them, so body and brain
 * work on the same objects. Every call makes a new enemy, and the class itself keeps no state
 * between calls.
 */
using Skarv.Content.Brains;
using Skarv.Content.Templates.Effects;
using Skarv.Content.Theme;
using Skarv.Engine.Animation;
using static Skarv.Content.Brains.Ai;
using static Skarv.Content.Templates.Enemies.Anatomy;
using static Skarv.Game.Enemies.AI.AIActionMoveDirection;

namespace Skarv.Content.Templates.Enemies;

/// <summary>The enemies of chapter 2. Like the <see cref="StationMachines"/>, they attack only when they can be seen.</summary>
public static class SeaMachines
{
    public static SceneObject Crab()
    {
        var it = new Hostile("E10", 0.5f) { Speed = 2.6f, Acceleration = 16 };
        it.Picture.Add(
            Body("e10-body"),
            Limbs("e10-legs", 38, 24, 9, 0.3f),
            Limbs("e10-claw", 40, -8, 8, 1.1f),
            Underglow(Palette.Red, 220));
        var launcher = it.Mount(new Gun(Shots.Disc) { Muzzle = 0.35f, WindUp = 0.8f });
        // Freeze aims but has no move action, so between the two scuttles it stands for 0.4
        // seconds and is easier to hit.
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(10)),
            Do("Take aim", Aim()).For(0.2f, 0.7f),
            Fire("Flick", launcher),
            Do("Scuttle", Circle(6), Aim()).For(0.6f, 0.9f),
            Do("Freeze", Aim()).For(0.4f),
            Do("Scuttle on", Circle(6), Aim()).For(0.6f, 0.9f)));
    }

    public static SceneObject Piranha()
    {
        // A body that faces its movement also takes TurnSpeed for its nose, while one that faces
        // its aim hands it to the turret alone. The 720 here therefore governs both.
        var it = new Hostile("E11", 0.34f)
        {
            Speed = 3.7f,
            Acceleration = 18,
            TurnSpeed = 720,
            Faces = OrientationMode.Movement,
            Health = Hostile.Mortal(Fx.ExplosionSmall, Sounds.ExplosionSmall, shake: 0.03f),
        };
        it.Picture.Add(Body("e11-body"), Limb("e11-tail", 0, 32, 24, 0.3f), Flame(0, 44, 13), Underglow(Palette.Red, 160));
        // The hunt ends at 3 units and the circling is set to 2.4, both within the 3.2 that the
        // dash covers. Its times are repeated in the steps below and must be changed in pairs: the
        // dash's 0.4 with Bite, and the glow's 0.45 with Gape. Gape has no Aim, which leaves the
        // player that long to step out of the lane.
        var (lane, glow) = (it.DashLane(3.2f, 0.4f), it.WindUpGlow(0.35f, 0.45f));
        return it.Build(Loop(
            Do("Hunt", Chase()).Until(ClearShot(3)),
            Do("Circle", Circle(2.4f)).For(0.4f, 1.3f),
            Do("Turn in", Aim(), Show(lane)).For(0.35f),
            Do("Gape", Show(lane), Show(glow, Sounds.WindUp)).For(0.45f),
            Do("Bite", Dash()).For(0.4f),
            Do("Dart off", BackOff(5)).For(0.7f)));
    }

    public static SceneObject Urchin()
    {
        var it = new Hostile("E12", 0.48f) { Speed = 0.9f, Acceleration = 3, Faces = null };
        it.Picture.Add(Body("e12-body"), Rotor("e12-spines", 35).With(new Pulse(0.05f, 1.2f)), Underglow(Palette.Violet, 220));
        var pulse = new Gun(Shots.VioletOrb) { WindUp = 1, Glow = Palette.Violet, GlowSize = 1.4f, Sound = Sounds.EnemyShotHeavy }
            .Ring(11);
        // Eleven shots stand 360 / 11 = 32.7 degrees apart, so half a turn is 5.5 steps and puts
        // the second ring midway between the shots of the first. This needs an odd count: with 12,
        // half a turn would be 6 whole steps and both rings would take the same paths. The copy
        // keeps the ring and changes only its timing.
        var (first, second) = (it.Mount(pulse), it.Mount(pulse with { WindUp = 0.6f, AimLock = 0.6f }, 180));
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(9)),
            Do("Bristle", Aim()).For(0.1f, 0.9f),
            Fire("Pulse", first),
            Fire("Pulse through the gaps", second),
            Do("Drift", Wander(), Aim()).For(2.2f, 3)));
    }

    public static SceneObject Manta()
    {
        var it = new Hostile("E13", 0.5f) { Speed = 2.8f, Acceleration = 7, TurnSpeed = 300, Faces = OrientationMode.Movement };
        it.Picture.Add(Body("e13-body"), Limbs("e13-wing", 18, 0, 10, 1.1f), Flames(16, 38, 11), Underglow(Palette.Violet, 210));
        // Four bombs 0.35 seconds apart take 3 * 0.35 = 1.05 seconds from first to last. With the
        // muzzle at 0 they leave from the middle of the body.
        var bay = it.Mount(new Gun(Shots.Bomb) { Muzzle = 0, AimLock = 0, GlowSize = 0.9f, Burst = 4, BurstInterval = 0.35f });
        return it.Build(Loop([.. Pass(MoveDirection.Left), .. Pass(MoveDirection.Right)]));

        // Both passes share the one bay, and the direction in the step names keeps their steps
        // apart within the loop. Bombing has two ways to end, the burst being over or a wall being
        // hit, so that it need not press on against a wall.
        Step[] Pass(MoveDirection way) =>
        [
            Do($"Close in before going {way}", Chase()).Until(ClearShot(9)),
            Do($"Bomb going {way}", Fly(way), Aim(), Shoot(bay)).Until(Fired(bay)).Until(HitWall()),
            Do($"Glide on going {way}", Fly(way), Aim()).For(0.8f).Until(HitWall()),
            Do($"Wheel after going {way}", Circle(6), Aim()).For(0.9f, 1.4f),
        ];
    }

    public static SceneObject Swordfish()
    {
        var it = new Hostile("E14", 0.4f) { Speed = 2.6f, Acceleration = 16, TurnSpeed = 640, Faces = OrientationMode.Movement };
        it.Picture.Add(Body("e14-body"), Limb("e14-tail", 0, 58, 18, 0.45f), Flame(0, 72, 14), Underglow(Palette.Red, 210));
        // The dash takes 0.6 seconds and its step below lasts 0.65, so it is over before the next
        // step begins. One lane and one glow serve all three thrusts.
        var (lane, glow) = (it.DashLane(5.5f, 0.6f), it.WindUpGlow(0.7f, 0.45f));
        // Three thrusts of 0.35 + 0.45 + 0.65 seconds make 4.35 in all. Catch breath has no
        // actions, which gives the player 1.2 seconds to strike back.
        return it.Build(Loop(
        [
            Do("Close in", Chase()).Until(ClearShot(5, clearance: 0.28f)),
            .. Thrust(1), .. Thrust(2), .. Thrust(3),
            Do("Catch breath").For(1.2f),
            Do("Swim off", Circle(5)).For(0.8f, 1.3f),
        ]));

        Step[] Thrust(int number) =>
        [
            Do($"Line up {number}", Aim(), Show(lane)).For(0.35f),
            Do($"Tense {number}", Show(lane), Show(glow, Sounds.WindUp)).For(0.45f),
            Do($"Thrust {number}", Dash()).For(0.65f),
        ];
    }

    public static SceneObject Jellyfish()
    {
        var it = new Hostile("E15", 0.47f) { Speed = 1.7f, Acceleration = 2.5f, Faces = null };
        // Sway sits on the Picture and so carries every part, while Pulse swells the body alone.
        // The second set of tentacles has a lag, so the two sets do not move in step.
        it.Picture.With(new Sway(7, 2.6f)).Add(
            Body("e15-body", y: 20).With(new Pulse(0.04f, 1.3f)),
            Limbs("e15-tentacle", 38, 22, 14, 1.3f, scale: 0.85f),
            Limbs("e15-tentacle", 14, 30, 9, 1.3f, lag: 0.2f),
            Underglow(Palette.Violet, 210));
        var layer = it.Mount(new Gun(Shots.Mine) { Muzzle = 0, WindUp = 0.9f, Glow = Palette.Red, GlowSize = 1.1f });
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(7)),
            Fire("Lay a mine", layer),
            Do("Pulse forward", Advance(3.5f), Aim()).For(0.9f),
            Do("Drift", Wander(), Aim()).For(1.2f, 1.8f)));
    }

    public static SceneObject Submarine()
    {
        var it = new Hostile("E16", 0.48f) { Speed = 1.4f, Acceleration = 3, TurnSpeed = 200 };
        it.Picture.Add(Body("e16"), Flame(0, 80, 16), Underglow(Palette.Orange, 210));
        // This gun takes a bullet type instead of a shot template, so its torpedoes come from the
        // emitters in HostileBullets and burst on a wall.
        var tube = it.Mount(new Gun(HostileBullets.Torpedo)
        {
            Muzzle = 0.7f,
            WindUp = 1,
            Glow = Palette.Red,
            Sound = Sounds.EnemyShotHeavy,
        });
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(11)),
            Do("Take a bearing", Aim()).For(0.4f, 0.9f),
            Fire("Launch", tube),
            Do("Go astern", BackOff(7), Aim()).For(1),
            Do("Patrol", Circle(7), Aim()).For(1, 1.5f)));
    }

    public static SceneObject Eel()
    {
        // Degrees swept by one burst, half of them on each side of the aim.
        const float Arc = 72;
        var it = new Hostile("E17", 0.42f) { Speed = 2.2f, TurnSpeed = 360 };
        it.Picture.Add(Body("e17-body", y: 42), Spine(0), Underglow(Palette.Violet, 170));
        // Kept in a variable because Sweep works out its step time and turning rate from these
        // values, so a change here carries over to the steps.
        var stream = new Gun(Shots.Spark)
        {
            Muzzle = 0.35f,
            WindUp = 0.8f,
            AimLock = 0,
            Glow = Palette.Violet,
            Burst = 7,
            BurstInterval = 0.19f,
        };
        var maw = it.Mount(stream);
        return it.Build(Loop([.. Sweep("left", Arc), .. Sweep("right", -Arc)]));

        // Coil aims half the arc to one side for as long as the gun winds up, and the turn then
        // spreads the burst over the arc. Seven shots have six gaps, so the left sweep turns 72 /
        // (6 * 0.19) = 63 degrees a second from -36 to 36, with a shot every 12. The right sweep
        // has the signs reversed. Burst must be above 1, or the division by zero makes the rate
        // infinite. Shoot stands in both steps because the wind-up runs through the first and the
        // burst through the second.
        Step[] Sweep(string way, float arc) =>
        [
            Do($"Close in to sweep {way}", Chase(), Aim()).Until(ClearShot(8)),
            Do($"Coil to sweep {way}", Aim(offset: -arc / 2), Shoot(maw)).For(stream.WindUp),
            Do($"Sweep {way}", Turn(arc / ((stream.Burst - 1) * stream.BurstInterval)), Shoot(maw)).Until(Fired(maw)),
            Do($"Slither after sweeping {way}", Circle(5.5f), Aim()).For(1.5f, 2.2f),
        ];

        // Each joint hangs on the one before and lags it, so a wave runs down the body. The tail is built first, to lie lowest.
        static SceneObject Spine(int joint)
        {
            // Joints 0 to 3 are segments, and the tail at 4 ends the recursion.
            if (joint == 4)
                return Limb("e17-tail", 0, 14, 24, 1, lag: 0.7f);
            var rest = Spine(joint + 1);
            // The first gap, 36, clears the body; the next three shrink to 21, 20 and 19 along
            // with the segments.
            var gap = joint == 0 ? 36 : 22 - joint;
            return Limb("e17-segment", 0, gap, 20, 1, lag: 0.17f * joint, scale: 1 - 0.11f * joint).Add(rest);
        }
    }

    public static SceneObject Turtle()
    {
        var it = new Hostile("E18", 0.5f)
        {
            Speed = 1.4f,
            TurnSpeed = 200,
            Health = Hostile.Mortal(Fx.ExplosionMedium, Sounds.ExplosionMedium, shake: 0.1f),
        };
        it.Picture.Add(
            Body("e18-body"), Limbs("e18-flipper", 36, -20, 18, 1.2f), Flame(0, 70, 18), Underglow(Palette.Orange, 210));
        // Four bursts of two make eight pellets within 3 * 0.05 = 0.15 seconds, which reads as a
        // single blast.
        var gun = it.Mount(new Gun(Shots.Pellet)
        {
            Muzzle = 0.68f,
            WindUp = 0.9f,
            AimLock = 0.45f,
            GlowSize = 0.9f,
            Count = 2,
            Burst = 4,
            BurstInterval = 0.05f,
            Spread = 20,
            Scatters = true,
            Recoil = 0.04f,
            Sound = Sounds.EnemyShotHeavy,
        });
        // The chase goes on to 4.8 units because a pellet lives for only about 6.2.
        return it.Build(Loop(
            Do("Chase", Chase(), Aim()).Until(ClearShot(4.8f)),
            Fire("Blast", gun),
            Do("Plod on", Advance(2.2f), Aim()).For(1.3f, 1.7f)));
    }
}
