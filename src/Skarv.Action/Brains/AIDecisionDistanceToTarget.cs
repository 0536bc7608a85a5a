namespace Skarv.ActionKit.Brains;

/// <summary>True while there is a target and its distance lies within the bounds.</summary>
public sealed class AIDecisionDistanceToTarget : AIDecision
{
    public float AtLeast { get; init; }

    public float AtMost { get; init; } = float.PositiveInfinity;

    public override bool Decide() => ToTarget?.Length() is { } distance && distance >= AtLeast && distance <= AtMost;
}
