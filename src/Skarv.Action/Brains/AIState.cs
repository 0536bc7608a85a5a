namespace Skarv.ActionKit.Brains;

/// <summary>Goes to one state when the decision answers true and to another when it answers false; null stays.</summary>
public sealed record AITransition(AIDecision Decision, string? TrueState, string? FalseState = null);

/// <summary>What a brain does for a while, and the ways out. The first transition that names a state is taken.</summary>
public sealed class AIState(string name)
{
    public string Name { get; } = name;

    public AIAction[] Actions { get; init; } = [];

    public AITransition[] Transitions { get; init; } = [];
}
