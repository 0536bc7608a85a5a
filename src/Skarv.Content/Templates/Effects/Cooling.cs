namespace Skarv.Content.Templates.Effects;

/// <summary>
/// Dims a bolt that has missed and flies on, so that a swarm of ricochets hides neither the ship nor hostile shots.
/// </summary>
public sealed class Cooling(SpriteRenderer sprite) : Component
{
    // Seconds of flight.
    private const float HotUntil = 0.25f;
    private const float ColdFrom = 0.6f;

    private const float ColdAlpha = 0.35f;

    private float _age;

    protected override void OnEnable() => (_age, sprite.Color) = (0, Color.White);

    protected override void OnUpdate()
    {
        if (_age > ColdFrom)
            return;
        _age += Clock.DeltaTime;
        var cooled = Math.Clamp((_age - HotUntil) / (ColdFrom - HotUntil), 0, 1);
        sprite.Color = Color.White.Faded(float.Lerp(1, ColdAlpha, cooled));
    }
}
