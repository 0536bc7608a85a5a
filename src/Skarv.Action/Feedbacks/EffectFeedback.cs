namespace Skarv.ActionKit.Feedbacks;

/// <summary>Shows a pooled effect at the position. The effect switches itself off, as a <see cref="Lifetime"/> does.</summary>
public sealed class EffectFeedback(Template effect) : Feedback
{
    public float Scale { get; init; } = 1;

    public override void Play(Vector2 position, float intensity)
    {
        var pool = SharedPools.Of(effect);
        pool.Take()!.Transform.LocalScale = new Vector2(Scale);
        pool.Spawn(position);
    }
}
