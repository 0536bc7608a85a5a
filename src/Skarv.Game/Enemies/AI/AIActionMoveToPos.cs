using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Steers for a point while the brain has a target. Once there it gives no new input, so the state should end.</summary>
public sealed class AIActionMoveToPos : AIMovementAction
{
    public Vector2 targetPos;
    public float MinDistance = 0.1f;

    public override void PerformAction()
    {
        var offset = targetPos - Transform.Position;
        if (Brain?.Target is not null && offset.Length() >= MinDistance)
            Movement?.SetMovement(offset.Normalized());
    }
}
