namespace Skarv.ActionKit.Brains;

/// <summary>Backs straight away from the target.</summary>
public sealed class AIActionMoveAwayFromTarget : AIMovementAction
{
    /// <summary>It stops this far from the target.</summary>
    public float MaximumDistance { get; init; } = 6;

    public override void PerformAction() =>
        Movement?.SetMovement(ToTarget is { } way && way.Length() < MaximumDistance ? -way.Normalized() : Vector2.Zero);
}
