namespace Skarv.ActionKit.Brains;

/// <summary>A question that a transition asks.</summary>
public abstract class AIDecision : AIPart
{
    public abstract bool Decide();
}
