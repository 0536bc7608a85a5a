namespace Skarv.ActionKit.Brains;

/// <summary>Heads straight for the target.</summary>
public sealed class AIActionMoveTowardsTarget : AIMovementAction
{
    /// <summary>It stops this far from the target.</summary>
    public float MinimumDistance { get; init; } = 0.2f;

    public override void PerformAction() =>
        Movement?.SetMovement(ToTarget is { } way && way.Length() > MinimumDistance ? way.Normalized() : Vector2.Zero);
}
