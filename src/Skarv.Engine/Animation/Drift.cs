namespace Skarv.Engine.Animation;

/// <summary>Floats its object to and fro, as far as an offset to either side. The period is in seconds.</summary>
public sealed class Drift(float x, float y, float period) : Oscillator(period)
{
    private Vector2 _rest;

    protected override void OnCreate() => _rest = Transform.LocalPosition;

    protected override void OnUpdate() => Transform.LocalPosition = _rest + new Vector2(x, y) * Wave;
}
