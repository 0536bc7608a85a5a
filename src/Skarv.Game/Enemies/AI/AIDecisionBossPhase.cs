using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>True in a brain whose phase value is below a limit.</summary>
public sealed class AIDecisionBossPhase : AIDecision
{
    public float MaxFase = 1;

    public override bool Decide() => Brain?.Phase < MaxFase;
}
