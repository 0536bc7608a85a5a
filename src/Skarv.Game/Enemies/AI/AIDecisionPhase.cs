/*
 * Decides by comparing the current phase of a cached Health with PhaseValue. Initialization must
 * run before Decide, because it is what finds that Health.
 */
using Skarv.ActionKit.Brains;
using Skarv.ActionKit.Combat;

namespace Skarv.Game.Enemies.AI;

/// <summary>Compares the phase that the character's health is in.</summary>
public sealed class AIDecisionPhase : AIDecision
{
    /// <summary>The plain forms include equality; the strict ones don't.</summary>
    public enum ComparisonModes { StrictlyLowerThan, LowerThan, Equals, GreaterThan, StrictlyGreaterThan }

    public ComparisonModes TrueIfPhaseIs;
    public int PhaseValue;

    private Health? _health;

    public override void Initialization()
    {
        // The character's own Health comes first, and one on this object is the fallback. Without
        // a brain the field stays null.
        if (Brain is not null)
            _health = Character?.Health ?? GetComponent<Health>();
    }

    public override bool Decide()
    {
        if (_health is null)
        {
            Log.Warning("You've added an AIDecisionHealth to " + SceneObject.Name
                + "'s AI Brain, but this object doesn't have a Health component.");
        }
        // A missing, inactive or disabled Health gives false in every mode, even
        // StrictlyLowerThan.
        return _health is { IsActiveAndEnabled: true } && TrueIfPhaseIs.Holds(_health.CurrentPhase, PhaseValue);
    }
}
