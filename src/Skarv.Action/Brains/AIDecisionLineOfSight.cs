namespace Skarv.ActionKit.Brains;

/// <summary>True while there is a target and nothing stands between it and the character.</summary>
public sealed class AIDecisionLineOfSight : AIDecision
{
    public LayerMask Obstacles { get; init; } = Layers.ObstaclesMask;

    /// <summary>The radius of what has to get through: a shot, or the character itself.</summary>
    public float Clearance { get; init; } = 0.15f;

    public override bool Decide() =>
        ToTarget is { } way && !PhysicsWorld.CircleCast(Transform.Position, Clearance, way, Obstacles, out _);
}
