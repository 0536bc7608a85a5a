using Skarv.ActionKit.Brains;

namespace Skarv.Game.Enemies.AI;

/// <summary>Steers for a point while the brain has a target. Once there it gives no new input, so the state should end.</summary>
public sealed class AIActionMoveToPos : AIMovementAction
{
    public Vector2 targetPos;
    public float MinDistance = 0.1f;

    /// <summary>World units from here to the point, as last worked out.</summary>
    private Vector2 _offset;

    public override void PerformAction()
    {
        if (Brain?.Target is null)
            return;
        _offset = targetPos - Transform.Position;
        var length = _offset.Length();
        if (length >= MinDistance)
            Movement?.SetMovement(length > 0.00001f ? _offset / length : Vector2.Zero);
    }
}
