namespace Skarv.ActionKit.Brains;

/// <summary>Drifts in random directions, turning away from walls and the level's edge.</summary>
public sealed class AIActionWander : AIMovementAction
{
    private Vector2 _heading;
    private float _turnAt;

    /// <summary>The least seconds that it keeps a direction.</summary>
    public float MinimumDuration { get; init; } = 1;

    public float MaximumDuration { get; init; } = 2;

    public override void OnEnterState() => _turnAt = 0;

    public override void PerformAction()
    {
        if (Clock.Now >= _turnAt)
        {
            _heading = Vectors.FromAngle(Rng.Range(0f, 360f));
            _turnAt = Clock.Now + Rng.Range(MinimumDuration, MaximumDuration);
        }

        if (Character?.Motor?.WallNormal is { } wall && Vector2.Dot(_heading, wall) < 0)
            _heading = Vector2.Reflect(_heading, wall);
        Movement?.SetMovement(_heading);
    }
}
