namespace Skarv.Engine.Animation;

/// <summary>Rocks its object by so many degrees to either side. The period is in seconds.</summary>
public sealed class Sway(float degrees, float period) : Oscillator(period)
{
    private float _rest;

    protected override void OnCreate() => _rest = Transform.LocalRotation;

    protected override void OnUpdate() => Transform.LocalRotation = _rest + degrees * Wave;
}
