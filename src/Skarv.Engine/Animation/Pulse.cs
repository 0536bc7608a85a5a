namespace Skarv.Engine.Animation;

/// <summary>Swells and shrinks its object by a share of its size. The period is in seconds.</summary>
public sealed class Pulse(float share, float period) : Oscillator(period)
{
    private Vector2 _rest;

    protected override void OnCreate() => _rest = Transform.LocalScale;

    protected override void OnUpdate() => Transform.LocalScale = _rest * (1 + share * Wave);
}
