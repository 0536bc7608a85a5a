namespace Skarv.ActionKit.Brains;

/// <summary>Moves sideways round the target, either way, and turns back at a wall.</summary>
public sealed class AIActionCircleTarget : AIMovementAction
{
    /// <summary>The most that it heads in or out, against 1 sideways.</summary>
    private const float Correction = 0.6f;

    private float _turn;

    /// <summary>The distance from the target that it tends to.</summary>
    public required float Radius { get; init; }

    public override void OnEnterState() => _turn = Rng.Value < 0.5f ? 90 : -90;

    public override void PerformAction()
    {
        var way = ToTarget ?? Vector2.Zero;
        var inward = way.Normalized();
        if (Character?.Motor?.WallNormal is { } wall && Vector2.Dot(inward.Rotated(_turn), wall) < 0)
            _turn = -_turn;
        Movement?.SetMovement(inward.Rotated(_turn) + inward * Math.Clamp(way.Length() - Radius, -Correction, Correction));
    }
}
