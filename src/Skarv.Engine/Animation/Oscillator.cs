namespace Skarv.Engine.Animation;

/// <summary>Swings something of its object about the value that it was built with, in game time.</summary>
public abstract class Oscillator(float period) : Component
{
    /// <summary>The share of a period by which it lags, so that a row of them makes a travelling wave.</summary>
    public float Lag { get; init; }

    /// <summary>Runs on real time, so through a pause.</summary>
    public bool Unscaled { get; init; }

    /// <summary>From -1 to 1.</summary>
    protected float Wave => float.SinPi(2 * ((Unscaled ? Clock.UnscaledNow : Clock.Now) / period - Lag));
}
