using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Moves the boss on to its next weapon pattern when the state is left.</summary>
public sealed class AIActionNextWeapon : AIAction
{
    public override void OnExitState()
    {
        var boss = GetComponentInParents<BossControler>()!;
        boss.currentWeapon = boss.currentWeapon + 1 < boss.maxWeapon ? boss.currentWeapon + 1 : 0;
    }
}
