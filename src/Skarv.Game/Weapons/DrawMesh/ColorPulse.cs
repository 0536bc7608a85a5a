namespace Morrow.DrawMesh;

/// <summary>A value that climbs to <see cref="PULSE_TIME"/> and falls back, over and over.</summary>
public readonly record struct ColorPulse(float Time, bool PulseDown)
{
    public const float PULSE_TIME = 10;

    public float Fraction => Time / PULSE_TIME;

    public ColorPulse Step(float tick, float speed)
    {
        var time = Math.Clamp(Time + tick * (PulseDown ? -speed : speed), 0, PULSE_TIME);
        return new ColorPulse(time, PulseDown ? time > 0 : time >= PULSE_TIME);
    }
}
