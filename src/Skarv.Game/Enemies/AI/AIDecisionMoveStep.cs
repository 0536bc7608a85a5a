using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>True when it is the turn of one of the boss's movement steps.</summary>
public sealed class AIDecisionMoveStep : AIDecision
{
    public int StepEqua;

    public override bool Decide() => GetComponentInParents<BossControler>()!.currentStep == StepEqua;
}
