namespace Skarv.ActionKit.Brains;

/// <summary>True once the state has lasted a time, drawn anew between two bounds at each entry.</summary>
public sealed class AIDecisionTimeInState(float minimum, float maximum) : AIDecision
{
    private float _seconds;

    public AIDecisionTimeInState(float seconds)
        : this(seconds, seconds)
    {
    }

    public override void OnEnterState() => _seconds = Rng.Range(minimum, maximum);

    public override bool Decide() => Brain?.TimeInState >= _seconds;
}
