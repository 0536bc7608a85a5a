namespace Skarv.Game.Enemies.AI;

/// <summary>
/// The comparisons of <see cref="AIDecisionPhase"/> and <see cref="AIDecisionDistanceToPos"/>, whose two enumerations have
/// the same members in the same order. An unknown mode holds for nothing.
/// </summary>
internal static class Comparing
{
    public static bool Holds(this AIDecisionPhase.ComparisonModes mode, float value, float reference) => mode switch
    {
        AIDecisionPhase.ComparisonModes.StrictlyLowerThan => value < reference,
        AIDecisionPhase.ComparisonModes.LowerThan => value <= reference,
        AIDecisionPhase.ComparisonModes.Equals => value == reference,
        AIDecisionPhase.ComparisonModes.GreaterThan => value >= reference,
        AIDecisionPhase.ComparisonModes.StrictlyGreaterThan => value > reference,
        _ => false,
    };

    public static bool Holds(this AIDecisionDistanceToPos.ComparisonModes mode, float value, float reference) =>
        ((AIDecisionPhase.ComparisonModes)mode).Holds(value, reference);
}
