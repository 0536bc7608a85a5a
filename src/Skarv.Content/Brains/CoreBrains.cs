/*
 * Builds three brains, one for each phase, by mounting guns on the boss and handing steps that use
 * them to Phase. Phase ties the steps into a loop that takes one move, then one attack, and goes
 * round. Build runs all three methods at once, so the guns of later phases are mounted before any
 * of the brains can run. Transitions find steps by name, so names must differ within a phase but
 * may recur in another.
 */
using Skarv.Content.Templates.Bosses;
using Skarv.Content.Theme;
using static Skarv.Content.Brains.Ai;
using static Skarv.Content.Brains.BossAi;
using static Skarv.Game.Enemies.AI.AIActionMoveDirection;

namespace Skarv.Content.Brains;

/// <summary>The station's core: fans and rings while it wakes, spirals and beams once armed, and at last a runaway saw.</summary>
internal static class CoreBrains
{
    public static AIState[][] Build(Boss boss) => [Waking(boss), Armed(boss), Overloaded(boss)];

    private static AIState[] Waking(Boss boss)
    {
        var fan = boss.Mount(BossShot.RedOrb, gun => gun.Fan(5, 34).Stream(4, 0.65f));
        var rings = boss.Mount(BossShot.OrangeOrb, gun => gun.Ring(17).Stream(4, 0.7f).Glowing(Palette.Orange, 2.4f));
        // Each inner array is one turn, picked by its index in the outer one. Its steps run in
        // order before the counter moves on.
        return Phase(
            moves: [[GoTo("Glide left", -1.8f, 3.2f)], [GoTo("Glide right", 1.8f, 3.8f)]],
            attacks: [[Fire("Fan", fan)], [Whirl("Rings", rings, 15)]]);
    }

    private static AIState[] Armed(Boss boss)
    {
        var bolts = boss.Mount(BossShot.Bolt, gun => gun.Stream(5, 0.3f).Quick());
        var spiral = boss.Mount(BossShot.OrangeOrb, gun => gun.Ring(4).Stream(15, 0.27f).Glowing(Palette.Orange, 2.4f));
        var beams = boss.MountNeedles(muzzle: 0.5f, count: 3, apart: 24);
        // Cross flies left from about x = 2.2, where Rise ends, for at most 1.7 seconds. The beams
        // fire twice from the same guns, under two names because a loop can't hold one name twice.
        return Phase(
            moves: [[GoTo("Sink", 0, 2.2f)], [GoTo("Rise", 2.2f, 4), .. Strafe("Cross", MoveDirection.Left, 1.7f, bolts)]],
            attacks: [[Whirl("Spiral", spiral, 62)], [Fire("Beams", beams), Fire("More beams", beams)]]);
    }

    private static AIState[] Overloaded(Boss boss)
    {
        var spiral = boss.Mount(BossShot.VioletOrb, gun => gun.Ring(6).Stream(15, 0.26f).Glowing(Palette.Violet, 2.6f));
        var blades = boss.Mount(BossShot.Disc, gun => gun.Fan(3, 38).Glowing(Palette.Red, 1.8f));
        var novas = boss.Mount(BossShot.Nova, gun => gun.Fan(2, 22).Glowing(Palette.Violet, 1.8f).Heavy());
        var beams = boss.MountNeedles(muzzle: 0.5f, count: 5, apart: 20);
        var (lane, glow) = (boss.DashLane(6, 0.9f), boss.WindUpGlow(0, ChargeWarning));
        // The pause for breath is skipped in this phase, so Spin down and Recharge are the rests
        // after their attacks.
        return Phase(
            moves:
            [
                [GoTo("Take the middle", 0, 3.8f), Do("Loom", Fly(MoveDirection.Down), Aim()).For(0.7f)],
                [.. Charge("Saw through", lane, glow), GoTo("Pull back", 0, 3.8f)],
            ],
            attacks:
            [
                [Whirl("Spiral", spiral, -58), Do("Spin down", Aim()).For(0.6f)],
                [Fire("Throw blades", blades)],
                [Fire("Novas", novas), Do("Recharge", Aim()).For(1.6f)],
                [Fire("Beams", beams), Fire("More beams", beams)],
            ]);
    }
}
