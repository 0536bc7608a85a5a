namespace Skarv.ActionKit.Feedbacks;

/// <summary>
/// Whitens the sprites under this object, glows and shadows aside. A <see cref="Health"/> on the same object flashes it at each
/// hit and flickers it while shielded.
/// </summary>
public sealed class SpriteFlash : Component
{
    private const float FlickersPerSecond = 6;

    private List<SpriteRenderer> _sprites = [];
    private float _flashLeft;
    private float _flashDuration = 1;
    private float _flickerLeft;

    /// <summary>The whiteness at its peak, 0 to 1. Keep it low on what is hit all the time.</summary>
    public float Strength { get; init; } = 0.8f;

    /// <summary>Turns white at once and fades back over seconds of game time.</summary>
    public void Flash(float duration = 0.12f) => _flashLeft = _flashDuration = MathF.Max(duration, float.Epsilon);

    /// <summary>Pulses for seconds of game time.</summary>
    public void Flicker(float duration) => _flickerLeft = MathF.Max(_flickerLeft, duration);

    protected override void OnCreate() => _sprites = SceneObject.GetComponentsInChildren<SpriteRenderer>()
        .FindAll(sprite => !sprite.Additive && sprite.SceneObject.Layer != Layers.Shadow);

    protected override void OnUpdate()
    {
        if (_flashLeft == 0 && _flickerLeft == 0)
            return;
        _flashLeft = MathF.Max(0, _flashLeft - Clock.DeltaTime);
        _flickerLeft = MathF.Max(0, _flickerLeft - Clock.DeltaTime);
        Show(MathF.Max(_flashLeft / _flashDuration, MathF.Abs(float.SinPi(_flickerLeft * FlickersPerSecond))));
    }

    protected override void OnDisable()
    {
        _flashLeft = _flickerLeft = 0;
        Show(0);
    }

    private void Show(float whiteness)
    {
        foreach (var sprite in _sprites)
            sprite.Flash = whiteness * Strength;
    }
}
