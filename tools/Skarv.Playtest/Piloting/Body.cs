namespace Skarv.Playtest.Piloting;

/// <summary>The ship as the pilot imagines it. Measures are world units and seconds.</summary>
public readonly record struct Body(Vector2 Position, float Radius, float Speed)
{
    /// <summary>Where it ends up after steering one way for a time, sliding along what it meets.</summary>
    public Vector2 After(Vector2 steering, float seconds) =>
        PhysicsWorld.MoveAndSlide(Position, Radius, steering * Speed * seconds, Layers.ObstaclesMask, out _);
}
