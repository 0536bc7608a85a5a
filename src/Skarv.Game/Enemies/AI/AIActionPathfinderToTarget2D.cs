/*
 * Hands the brain's target to the character's CharacterPathfinder2D, which works out the path and
 * steers. Initialization finds that ability, PerformAction renews the target at a limited rate,
 * and OnExitState clears it so that the chase ends with the state.
 */
using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Chases the brain's target round the map's obstacles.</summary>
public sealed class AIActionPathfinderToTarget2D : AIMovementAction
{
    public float MinimumDelayBeforeUpdatingTarget = 0.3f;

    private CharacterPathfinder2D? _pathfinder;
    /// <summary>
    /// The minimum value lets the first PerformAction through without a wait.
    /// </summary>
    private float _lastHandOver = float.MinValue;

    public override void Initialization()
    {
        if (!ShouldInitialize)
            return;
        base.Initialization();
        _pathfinder = Character?.FindAbility<CharacterPathfinder2D>();
        if (_pathfinder is null)
        {
            Log.Warning(
                SceneObject.Name + " : the AIActionPathfinderToTarge2D AI Action requires the CharacterPathfinder2D ability");
        }
    }

    public override void PerformAction()
    {
        // With a delay of 0.3, a hand-over at 10.0 holds back the next until 10.3, even if the
        // state was left and entered again meanwhile.
        if (Clock.Now - _lastHandOver < MinimumDelayBeforeUpdatingTarget)
            return;
        _lastHandOver = Clock.Now;
        _pathfinder?.SetNewDestination(Brain?.Target);
    }

    public override void OnExitState()
    {
        _pathfinder?.SetNewDestination(null);
        base.OnExitState();
    }
}
