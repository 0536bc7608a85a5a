/*
 * Turns a comparison mode held as data into a test, with value on the left and reference on the
 * right.
 */
namespace Skarv.Game.Enemies.AI;

/// <summary>The plain forms include equality; the strict ones don't.</summary>
public enum ComparisonModes { StrictlyLowerThan, LowerThan, Equals, GreaterThan, StrictlyGreaterThan }

internal static class Comparing
{
    /// <summary>
    /// For 2 against 2, LowerThan, Equals and GreaterThan hold and the strict modes don't. Equals
    /// is exact, with no tolerance, and an undefined mode gives false.
    /// </summary>
    public static bool Holds(this ComparisonModes mode, float value, float reference) => mode switch
    {
        ComparisonModes.StrictlyLowerThan => value < reference,
        ComparisonModes.LowerThan => value <= reference,
        ComparisonModes.Equals => value == reference,
        ComparisonModes.GreaterThan => value >= reference,
        ComparisonModes.StrictlyGreaterThan => value > reference,
        _ => false,
    };
}
