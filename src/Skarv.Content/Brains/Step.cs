namespace Skarv.Content.Brains;

/// <summary>A state of a brain in the making. A way out that names no state leads to the next step of the loop.</summary>
public sealed class Step(string name, AIAction[] actions)
{
    private readonly List<(AIDecision Decision, string? Then)> _exits = [];

    public string Name { get; } = name;

    /// <summary>Leaves when the decision answers true. The first way out that opens is taken.</summary>
    public Step Until(AIDecision decision, string? then = null)
    {
        _exits.Add((decision, then));
        return this;
    }

    public Step For(float seconds, string? then = null) => For(seconds, seconds, then);

    /// <summary>Lasts a time drawn anew at each entry, which keeps a wave of one kind out of step.</summary>
    public Step For(float least, float most, string? then = null) => Until(new AIDecisionTimeInState(least, most), then);

    internal AIState ToState(Step next) => new(Name)
    {
        Actions = actions,
        Transitions = [.. _exits.Select(exit => new AITransition(exit.Decision, exit.Then ?? next.Name))],
    };
}
