using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Moves the boss on to its next movement step when the state is left.</summary>
public sealed class AIActionNextStep : AIAction
{
    public override void OnExitState()
    {
        var boss = GetComponentInParents<BossControler>()!;
        boss.currentStep = boss.currentStep + 1 < boss.maxStep ? boss.currentStep + 1 : 0;
    }
}
