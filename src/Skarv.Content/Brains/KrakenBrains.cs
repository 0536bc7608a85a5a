/*
 * Builds three brains, one for each phase, from guns that each method mounts for itself. Phase
 * makes each a loop of alternating moves and attacks, taking the next entry of each list in turn.
 * What leaves from the beak shares one distance, so a change to it shifts those guns, the harpoons
 * and the lunge's glow together.
 */
using Skarv.Content.Templates.Bosses;
using Skarv.Content.Theme;
using static Skarv.Content.Brains.Ai;
using static Skarv.Content.Brains.BossAi;
using static Skarv.Game.Enemies.AI.AIActionMoveDirection;

namespace Skarv.Content.Brains;

/// <summary>The kraken: a battleship at first, then a thing of ink and mines, and at last a whirling, lunging beast.</summary>
internal static class KrakenBrains
{
    /// <summary>How far ahead of its centre the beak is.</summary>
    private const float Beak = 0.95f;

    public static AIState[][] Build(Boss boss) => [Armoured(boss), Bared(boss), Enraged(boss)];

    private static AIState[] Armoured(Boss boss)
    {
        // Fire aims with the first gun of the pair and ends the step on that gun's last shot
        // alone, so a setup that differed between the sides could cut one of them short.
        var turrets = boss.MountPair(BossShot.Bolt, gun => gun.From(0.25f).Stream(4, 0.4f), side: 0.77f, inward: 5);
        var torpedoes = boss.Mount(BossShot.Torpedo, gun => gun.From(Beak).Fan(5, 46).Stream(2, 0.9f));
        return Phase(
            moves: [[GoTo("Steam right", 2, 3.9f)], [GoTo("Steam left", -2, 3.3f)]],
            attacks: [[Fire("Broadside", turrets)], [Fire("Torpedoes", torpedoes)]]);
    }

    private static AIState[] Bared(Boss boss)
    {
        var ink = boss.Mount(BossShot.VioletOrb, gun => gun.From(Beak).Fan(2, 20).Stream(9, 0.28f).Glowing(Palette.Violet));
        var mines = boss.Mount(BossShot.Mine, gun => gun.From(Beak).Fan(3, 34).Glowing(Palette.Red));
        var spit = boss.Mount(BossShot.RedOrb, gun => gun.From(Beak).Fan(3, 20).Stream(2, 0.6f).Quick());
        // Coil aims 75 degrees clockwise of the ship, and the sweep then turns back
        // counter-clockwise at 37 degrees a second. If the coil was completed and the ship holds
        // still, the ink reaches it after 75 / 37, about 2 seconds.
        return Phase(
            moves: [[GoTo("Surge", 0, 2.8f)], [GoTo("Slip left", -2.2f, 4), .. Strafe("Cross", MoveDirection.Right, 1.4f, spit)]],
            attacks:
            [
                [Do("Coil", Aim(offset: -75)).For(0.45f), Whirl("Sweep with ink", ink, 37)],
                [Fire("Lay mines", mines), Do("Lie in wait", Aim()).For(2.6f)],
            ]);
    }

    private static AIState[] Enraged(Boss boss)
    {
        var maelstrom = boss.Mount(BossShot.OrangeOrb, gun => gun.Ring(5).Stream(16, 0.22f).Glowing(Palette.Orange, 2.6f));
        var harpoons = boss.MountNeedles(Beak, count: 5, apart: 18);
        var roar = boss.Mount(BossShot.RedOrb, gun => gun.Ring(21).Stream(3, 0.6f).Glowing(Palette.Red, 2.6f));
        var novas = boss.Mount(BossShot.Nova, gun => gun.From(Beak).Stream(2, 0.9f).Glowing(Palette.Violet).Heavy());
        var (lane, glow) = (boss.DashLane(7, 0.85f), boss.WindUpGlow(Beak, ChargeWarning));
        // A lunge takes 0.6 + 0.8 + 1 = 2.4 seconds, and only its first 0.6 aim at the ship. Draw
        // back then brings the boss up again, or gives up after 4 seconds.
        return Phase(
            moves: [[GoTo("Surge", 0, 2.4f)], [.. Charge("Lunge", lane, glow), GoTo("Draw back", 0, 4)]],
            attacks:
            [
                [Whirl("Maelstrom", maelstrom, 95), Do("Spin down", Aim()).For(0.6f)],
                [Fire("Harpoons", harpoons), Fire("More harpoons", harpoons)],
                [Whirl("Roar", roar, 14), Do("Gasp", Aim()).For(0.8f)],
                [Fire("Novas", novas), Do("Recharge", Aim()).For(1.2f)],
            ]);
    }
}
