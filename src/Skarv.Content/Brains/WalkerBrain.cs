/*
 * Builds one brain as a fixed Loop that starts again after the second lunge. Strafe and Charge
 * each return several steps, which are spread into the list and named after the text they are
 * given, so that text must differ at each use. The guns are mounted once and shared between steps,
 * as the claws are by both scuttles.
 */
using Skarv.Content.Templates.Bosses;
using Skarv.Content.Theme;
using static Skarv.Content.Brains.Ai;
using static Skarv.Content.Brains.BossAi;
using static Skarv.Game.Enemies.AI.AIActionMoveDirection;

namespace Skarv.Content.Brains;

/// <summary>The rig walker: it scuttles sideways under the fire of its claws, lays mines and lunges twice.</summary>
internal static class WalkerBrain
{
    public static AIState[][] Build(Boss boss)
    {
        var claws = boss.MountPair(BossShot.Bolt, gun => gun.From(1.15f).Stream(3, 0.32f).Quick(), side: 0.85f, inward: 6);
        var mines = boss.Mount(BossShot.Mine, gun => gun.From(0.8f).Fan(3, 30).Glowing(Palette.Red));
        var pulse = boss.Mount(BossShot.VioletOrb, gun => gun.Ring(15).Stream(3, 0.55f).Glowing(Palette.Violet, 2));
        var (lane, glow) = (boss.DashLane(4.2f, 0.55f), boss.WindUpGlow(0.9f, ChargeWarning));
        // Each lunge lines up afresh before it dashes, so the second follows the ship's new
        // position. They can share the lane and the glow because the steps that show them never
        // overlap.
        return
        [
            Loop(
            [
                GoTo("Go right", 2.4f, 3.6f),
                .. Strafe("Scuttle left", MoveDirection.Left, 1.4f, claws),
                .. Strafe("Scuttle right", MoveDirection.Right, 1.4f, claws),
                GoTo("Go to the middle", 0, 2.8f),
                Whirl("Pulse", pulse, 22),
                Do("Back up", Fly(MoveDirection.Top), Aim()).For(0.5f),
                Fire("Lay mines", mines),
                Do("Lie in wait", Aim()).For(2.6f),
                .. Charge("Lunge", lane, glow),
                .. Charge("Lunge again", lane, glow),
            ]),
        ];
    }
}
