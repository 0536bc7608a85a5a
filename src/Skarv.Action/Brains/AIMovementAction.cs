namespace Skarv.ActionKit.Brains;

/// <summary>An action that steers its character, and stops it when the state is left.</summary>
public abstract class AIMovementAction : AIAction
{
    protected CharacterMovement? Movement => field ??= Character?.FindAbility<CharacterMovement>();

    public override void OnExitState() => Movement?.SetMovement(Vector2.Zero);
}
