namespace Skarv.ActionKit.Brains;

/// <summary>True while there is a target and nothing stands between it and the character.</summary>
public sealed class AIDecisionLineOfSight : AIDecision
{
    public LayerMask Obstacles { get; init; } = Layers.ObstaclesMask;

    /// <summary>The radius of what has to get through: a shot, or the character itself.</summary>
    public float Clearance { get; init; } = 0.15f;

    public float Range { get; init; } = float.PositiveInfinity;

    /// <summary>Also asks that the character is in the camera's view, so that no attack comes from out of sight.</summary>
    public bool OnlyInView { get; init; }

    public override bool Decide() => ToTarget is { } way && way.Length() <= Range
        && (!OnlyInView || Camera.Main?.View.Contains(Transform.Position) == true)
        && !PhysicsWorld.CircleCast(Transform.Position, Clearance, way, Obstacles, out _);
}
