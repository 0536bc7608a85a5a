namespace Skarv.ActionKit.Brains;

/// <summary>True while a wall or the level's edge holds the character back.</summary>
public sealed class AIDecisionHitWall : AIDecision
{
    /// <summary>Seconds in which the character may still be turning from the wall that ended the state before.</summary>
    public float Grace { get; init; } = 0.25f;

    public override bool Decide() =>
        Brain?.TimeInState > Grace && Character?.Motor is { } motor && motor.WallNormal != Vector2.Zero;
}
