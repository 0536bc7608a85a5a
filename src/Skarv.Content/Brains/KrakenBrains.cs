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
        var turrets = boss.MountPair(
            BossShot.Bolt, gun => gun with { Muzzle = 0.25f, AimLock = 0, Burst = 4, BurstInterval = 0.4f }, side: 0.77f, inward: 5);
        var torpedoes = boss.Mount(
            BossShot.Torpedo, gun => gun with { Muzzle = Beak, Count = 5, Spread = 32, AimLock = 0, Burst = 2, BurstInterval = 0.9f });
        return Phase(
            moves: [[GoTo("Steam right", 2, 3.9f)], [GoTo("Steam left", -2, 3.3f)]],
            attacks: [[Fire("Broadside", turrets)], [Fire("Torpedoes", torpedoes)]]);
    }

    private static AIState[] Bared(Boss boss)
    {
        var ink = boss.Mount(
            BossShot.VioletOrb,
            gun => gun with { Muzzle = Beak, Count = 2, Spread = 20, Glow = Palette.Violet, AimLock = 0, Burst = 9, BurstInterval = 0.28f });
        var mines = boss.Mount(BossShot.Mine, gun => gun with { Muzzle = Beak, Count = 3, Spread = 34, Glow = Palette.Red });
        var spit = boss.Mount(
            BossShot.RedOrb, gun => gun with { Muzzle = Beak, Count = 3, Spread = 20, WindUp = 0.7f, AimLock = 0, Burst = 2, BurstInterval = 0.6f });
        return Phase(
            moves: [[GoTo("Surge", 0, 2.8f)], [GoTo("Slip left", -2.2f, 4), .. Strafe("Cross", MoveDirection.Right, 1.4f, spit)]],
            attacks:
            [
                [Do("Coil", Aim(offset: -75)).For(0.45f), Whirl("Sweep with ink", ink, 37)],
                [Fire("Lay mines", mines), Do("Lie in wait", Aim()).For(1.4f)],
            ]);
    }

    private static AIState[] Enraged(Boss boss)
    {
        var maelstrom = boss.Mount(BossShot.OrangeOrb, gun => gun.Ring(5) with { GlowSize = 2.6f, AimLock = 0, Burst = 13, BurstInterval = 0.24f });
        var harpoons = boss.MountNeedles(Beak, count: 5, apart: 18);
        var roar = boss.Mount(
            BossShot.RedOrb, gun => gun.Ring(21) with { GlowSize = 2.6f, Glow = Palette.Red, AimLock = 0, Burst = 3, BurstInterval = 0.6f });
        var novas = boss.Mount(
            BossShot.Nova,
            gun => gun with { Muzzle = Beak, Glow = Palette.Violet, AimLock = 0, Burst = 2, BurstInterval = 0.9f, Sound = Sounds.EnemyShotHeavy });
        var (lane, glow) = (boss.DashLane(7, 0.85f), boss.WindUpGlow(Beak, ChargeWarning));
        return Phase(
            moves: [[GoTo("Surge", 0, 2.4f)], [.. Charge("Lunge", lane, glow), GoTo("Draw back", 0, 4)]],
            attacks:
            [
                [Whirl("Maelstrom", maelstrom, 95), Do("Spin down", Aim()).For(1.2f)],
                [Fire("Harpoons", harpoons), Fire("More harpoons", harpoons)],
                [Whirl("Roar", roar, 14), Do("Gasp", Aim()).For(0.8f)],
                [Fire("Novas", novas), Do("Recharge", Aim()).For(1.2f)],
            ]);
    }
}
