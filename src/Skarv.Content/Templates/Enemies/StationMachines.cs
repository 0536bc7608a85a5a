/*
 * Builds each enemy of the chapter from a Hostile: sprites go under its Picture, guns or a dash
 * lane are added, and Build closes with a loop of brain steps. Gunners mostly settle their aim,
 * fire and then move, while the two that dash show a lane and a glow before they strike. The steps
 * hold on to the weapons, lanes and glows made above them, so those come first. Build comes last,
 * since it reads the finished Picture for shadows.
 */
using Skarv.Content.Theme;
using static Skarv.Content.Brains.Ai;
using static Skarv.Content.Templates.Enemies.Anatomy;

namespace Skarv.Content.Templates.Enemies;

/// <summary>The enemies of chapter 1. Each closes in until it is seen and has a clear line, so none can hide.</summary>
public static class StationMachines
{
    public static SceneObject Drifter()
    {
        var it = new Hostile("E01", 0.45f) { Speed = 1.1f, Acceleration = 3, TurnSpeed = 240 };
        it.Picture.Add(Body("e01-body"), Rotor("e01-vanes", 50), Underglow(Palette.Orange, 190));
        var gun = it.Mount(new Gun(Shots.SlowOrb) { Muzzle = 0.45f, WindUp = 0.9f });
        // Notice varies from 0.2 to 0.9 seconds, so drifters that come into range together need
        // not fire together.
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(13)),
            Do("Notice", Wander(), Aim()).For(0.2f, 0.9f),
            Fire("Lob", gun),
            Do("Drift", Wander(), Aim()).For(1.6f, 2.6f)));
    }

    public static SceneObject Chaser()
    {
        var it = new Hostile("E02", 0.44f) { Speed = 2.3f, Faces = OrientationMode.Movement };
        it.Picture.Add(Body("e02-body"), Limbs("e02-pincer", 24, -14, 11, 0.5f), Flame(0, 62, 20), Underglow(Palette.Red, 210));
        // The chase ends at 2.2 units, just inside the 2.4 that the dash covers. The dash's 0.35
        // seconds must fit into Snap's 0.4, and the glow's 0.5 matches Open pincers.
        var (lane, glow) = (it.DashLane(2.4f, 0.35f), it.WindUpGlow(0.45f, 0.5f));
        return it.Build(Loop(
            Do("Chase", Chase()).Until(ClearShot(2.2f)),
            Do("Rear up", Aim(), Show(lane)).For(0.2f),
            Do("Open pincers", Show(lane), Show(glow, Sounds.WindUp)).For(0.5f),
            Do("Snap", Dash()).For(0.4f),
            Do("Recoil", BackOff(2)).For(0.8f)));
    }

    public static SceneObject Gunner()
    {
        var it = new Hostile("E03", 0.47f) { Speed = 2 };
        it.Picture.Add(Body("e03"), Flames(16, 56, 17), Underglow(Palette.Red, 210));
        var cannon = it.Mount(new Gun(Shots.Bolt) { Muzzle = 0.6f, Glow = Palette.Red, Recoil = 0.08f });
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(10)),
            Do("Take aim", Aim()).For(0.2f, 0.7f),
            Fire("Fire", cannon),
            Do("Sidestep", Circle(6), Aim()).For(0.9f, 1.4f)));
    }

    public static SceneObject Ram()
    {
        var it = new Hostile("E04", 0.48f) { Speed = 1.8f, Acceleration = 14, Faces = OrientationMode.Movement };
        it.Picture.Add(Body("e04"), Flames(25, 65, 25), Underglow(Palette.Orange, 210));
        // The charge is 8 units long and starts from 7 or less, so it runs past a ship that has
        // dodged. It takes 0.95 seconds of the 1 that its step lasts, and the lane shown before it
        // is as wide as the body, 0.96.
        var (lane, glow) = (it.DashLane(8, 0.95f), it.WindUpGlow(0.55f, 0.6f));
        return it.Build(Loop(
            Do("Close in", Chase()).Until(ClearShot(7, clearance: 0.28f)),
            Do("Line up", Aim(), Show(lane)).For(0.6f, 0.9f),
            Do("Rev", Show(lane), Show(glow, Sounds.WindUp)).For(0.6f),
            Do("Charge", Dash()).For(1),
            Do("Reel").For(0.6f),
            Do("Come about", Chase()).For(0.5f)));
    }

    public static SceneObject Fan()
    {
        var it = new Hostile("E05", 0.5f) { Speed = 1.5f, TurnSpeed = 280 };
        it.Picture.Add(Body("e05"), Flames(20, 50, 15), Underglow(Palette.Red, 210));
        var barrel = new Gun(Shots.RedOrb)
        {
            WindUp = 0.8f,
            GlowSize = 0.5f,
            Glow = Palette.Red,
            Burst = 2,
            BurstInterval = 0.35f,
        };
        // Mount builds a new weapon on each call, so one description gives three barrels, 32
        // degrees apart. They go into a single Fire step, and with two shots each they send out
        // six orbs.
        Weapon[] barrels = [it.Mount(barrel), it.Mount(barrel, 32), it.Mount(barrel, -32)];
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(9)),
            Do("Take aim", Aim()).For(0.3f, 0.8f),
            Fire("Fan out", barrels),
            Do("Roam", Wander(), Aim()).For(1.4f, 2)));
    }

    public static SceneObject Rattler()
    {
        var it = new Hostile("E06", 0.5f) { Speed = 1.7f, TurnSpeed = 260 };
        it.Picture.Add(
            Body("e06-body"), Rotor("e06-drum", 200, y: 16, onTop: true), Flames(36, 50, 18), Underglow(Palette.Violet, 210));
        // Five bolts 0.14 seconds apart take 0.56 seconds. AimLock at 0 leaves no moment before
        // firing in which the aim stands still.
        var gun = it.Mount(new Gun(Shots.SmallBolt)
        {
            WindUp = 0.9f,
            AimLock = 0,
            Burst = 5,
            BurstInterval = 0.14f,
            Recoil = 0.03f,
        });
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(8.5f)),
            Do("Take aim", Aim()).For(0.2f, 0.7f),
            Fire("Rattle", gun),
            Do("Reload", BackOff(5), Aim()).For(1),
            Do("Sidestep", Circle(5.5f), Aim()).For(0.8f, 1.2f)));
    }

    public static SceneObject Spinner()
    {
        // It never aims at the ship: its steps turn the turret at rates of their own. An infinite
        // TurnSpeed lets the turret keep up with them without lag.
        var it = new Hostile("E07", 0.5f) { Speed = 1.4f, TurnSpeed = float.PositiveInfinity };
        it.Picture.Add(Body("e07-body"), Rotor("e07-rotor", 0), Underglow(Palette.Red, 210));
        var nozzle = new Gun(Shots.OrangeOrb)
        {
            Muzzle = 0.6f,
            WindUp = 0.9f,
            AimLock = 0,
            GlowSize = 0.5f,
            Burst = 7,
            BurstInterval = 0.2f,
        };
        // The nozzles stand a third of a turn apart. During a burst they turn 6 * 0.2 * 86 = 103
        // degrees, a shot every 17, and so stop about 17 short of where the next nozzle began. The
        // 21 orbs thus spread almost evenly over the whole circle; a change to the rate, the burst
        // or its interval upsets this.
        Weapon[] nozzles = [it.Mount(nozzle), it.Mount(nozzle, 120), it.Mount(nozzle, 240)];
        // All nozzles start together with the same timing, so waiting for the first to finish is
        // enough to end Spray.
        return it.Build(Loop(
            Do("Close in", Chase(), Turn(260)).Until(ClearShot(7)),
            Do("Spray", [Turn(86), .. nozzles.Select(Shoot)]).Until(Fired(nozzles[0])),
            Do("Roll on", Advance(3), Turn(260)).For(0.8f, 1.2f),
            Do("Roam", Wander(), Turn(260)).For(0.8f, 1.4f)));
    }

    public static SceneObject Sniper()
    {
        var it = new Hostile("E08", 0.44f) { Speed = 2.2f, TurnSpeed = 300 };
        it.Picture.Add(Body("e08", y: -16), Flame(0, 62, 17, Palette.Violet), Underglow(Palette.Violet, 210));
        // The aim line shows during the 1.5 seconds of wind-up, and the aim is locked for the last
        // 0.5. That half second is the time to dodge, as the needle then flies at 15 units a
        // second.
        var rail = it.Mount(new Gun(Shots.Needle)
        {
            Muzzle = 0.85f,
            WindUp = 1.5f,
            AimLock = 0.5f,
            ShowsAimLine = true,
            Glow = Palette.Red,
            Recoil = 0.15f,
            Sound = Sounds.EnemyShotHeavy,
        });
        return it.Build(Loop(
            Do("Find a line", Chase(), Aim()).Until(ClearShot(15)),
            Do("Settle", Aim()).For(0.4f, 0.9f),
            Fire("Snipe", rail),
            Do("Fall back", BackOff(7), Aim()).For(0.9f),
            Do("Change place", Circle(8), Aim()).For(0.6f, 1)));
    }

    public static SceneObject Mortar()
    {
        var it = new Hostile("E09", 0.5f) { Speed = 1.2f, TurnSpeed = 220 };
        it.Picture.Add(Body("e09"), Flame(0, 58, 22), Underglow(Palette.Orange, 210));
        // Its shells come from the emitters in HostileBullets and burst after 1.1 seconds in
        // flight, so they threaten a ship that they do not hit.
        var bore = it.Mount(new Gun(HostileBullets.Shell)
        {
            Muzzle = 0.25f,
            WindUp = 1,
            Glow = Palette.Violet,
            GlowSize = 0.9f,
            Recoil = 0.12f,
            Sound = Sounds.EnemyShotHeavy,
        });
        return it.Build(Loop(
            Do("Close in", Chase(), Aim()).Until(ClearShot(8)),
            Do("Brace", Aim()).For(0.3f, 0.8f),
            Fire("Fire", bore),
            Do("Creep up", Advance(4), Aim()).For(1.5f, 2)));
    }
}
