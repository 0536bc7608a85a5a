/*
 * Builds one brain as a plain Loop, without the turns and counters of Phase, so the gunship goes
 * through the same steps in the same order each round. The guns, the lane and the glow are made
 * once and reused by every round. A step without a named way out leads to the next one, and the
 * last leads back to the first, so moving a line changes the fight.
 */
using Skarv.Content.Templates.Bosses;
using Skarv.Content.Theme;
using static Skarv.Content.Brains.Ai;
using static Skarv.Content.Brains.BossAi;
using static Skarv.Game.Enemies.AI.AIActionMoveDirection;

namespace Skarv.Content.Brains;

/// <summary>The mining gunship: it rakes the field, throws its saws, blasts ore and rams with its drill.</summary>
internal static class GunshipBrain
{
    public static AIState[][] Build(Boss boss)
    {
        var turret = boss.Mount(BossShot.Bolt, gun => gun.From(1.1f).Stream(4, 0.3f));
        var saws = boss.MountPair(BossShot.Disc, gun => gun.From(0.1f).Glowing(Palette.Red), side: 0.9f, inward: -24);
        var ore = boss.Mount(BossShot.Nova, gun => gun.From(1.3f).Glowing(Palette.Violet).Heavy());
        var chips = boss.Mount(BossShot.RedOrb, gun => gun.From(1.3f).Fan(5, 36).Stream(2, 0.6f));
        var (lane, glow) = (boss.DashLane(7, 0.9f), boss.WindUpGlow(1.3f, ChargeWarning));
        // Reel has no actions, so for its 0.5 seconds the brain neither flies, aims nor shoots.
        return
        [
            Loop(
            [
                GoTo("Go left", -2.2f, 3.8f),
                .. Strafe("Rake", MoveDirection.Right, 1.8f, turret),
                Fire("Throw the saws", saws),
                GoTo("Go to the middle", 0, 4.2f),
                Fire("Spray chips", chips),
                Do("Load", Aim()).For(0.5f),
                Fire("Blast ore", ore),
                GoTo("Go right", 1.8f, 3),
                Do("Let the shards fly", Aim()).For(1.2f),
                .. Charge("Ram", lane, glow),
                Do("Reel").For(0.5f),
            ]),
        ];
    }
}
