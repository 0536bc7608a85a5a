/*
 * Feeds a fixed unit vector to the movement on each PerformAction while the brain has a target;
 * without one it returns early and sends no input, not even zero.
 */
using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Flies one way while the brain has a target.</summary>
public sealed class AIActionMoveDirection : AIMovementAction
{
    public MoveDirection moveDirection;

    public enum MoveDirection { Left, Right, Top, Down }

    public override void PerformAction()
    {
        if (Brain?.Target is null)
            return;
        // Top is +Y and Down is -Y. An undefined value sends zero.
        Movement?.SetMovement(moveDirection switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Top => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        });
    }
}
