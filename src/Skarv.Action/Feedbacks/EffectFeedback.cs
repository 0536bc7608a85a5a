namespace Skarv.ActionKit.Feedbacks;

/// <summary>Shows a pooled effect at the position. The effect switches itself off, as a <see cref="Lifetime"/> does.</summary>
public sealed class EffectFeedback(Template effect) : Feedback
{
    public float Scale { get; init; } = 1;

    /// <summary>When set, the effect's up axis is turned to this one's right axis, as a muzzle flash is to its gun.</summary>
    public Transform? Along { get; init; }

    public override void Play(Vector2 position, float intensity)
    {
        var pool = SharedPools.Of(effect);
        pool.Take()!.Scaled(Scale).Transform.Up = Along?.Right ?? Vector2.UnitY;
        pool.Spawn(position);
    }
}
