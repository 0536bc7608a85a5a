using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Compares the distance to a point, while the brain has a target.</summary>
public sealed class AIDecisionDistanceToPos : AIDecision
{
    /// <summary>The plain forms include equality; the strict ones don't.</summary>
    public enum ComparisonModes { StrictlyLowerThan, LowerThan, Equals, GreaterThan, StrictlyGreaterThan }

    public ComparisonModes ComparisonMode = ComparisonModes.GreaterThan;
    public float Distance;
    public Vector2 TargetPos;

    public override bool Decide() =>
        Brain?.Target is not null && ComparisonMode.Holds(Vector2.Distance(Transform.Position, TargetPos), Distance);
}
