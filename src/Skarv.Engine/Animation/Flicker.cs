namespace Skarv.Engine.Animation;

/// <summary>Stretches its object along its y axis by up to a share of its length, restlessly, like a flame.</summary>
public sealed class Flicker(float share) : Component
{
    private Vector2 _rest;
    private float _offset;

    protected override void OnCreate() => (_rest, _offset) = (Transform.LocalScale, Rng.Cosmetic.NextSingle());

    protected override void OnUpdate()
    {
        // Two waves that never fall in step look random, yet are the same at any frame rate.
        var time = Clock.Now + _offset;
        Transform.LocalScale = _rest with { Y = _rest.Y * (1 + share * (MathF.Sin(47 * time) + MathF.Sin(73 * time)) / 2) };
    }
}
