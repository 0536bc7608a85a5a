using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>True when it is the turn of one of the boss's weapon patterns.</summary>
public sealed class AIDecisionWeaponUse : AIDecision
{
    public int WeaponEqual;

    public override bool Decide() => GetComponentInParents<BossControler>()!.currentWeapon == WeaponEqual;
}
