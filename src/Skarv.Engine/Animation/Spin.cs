namespace Skarv.Engine.Animation;

/// <summary>Turns its object steadily, counter-clockwise for a positive speed.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    /// <summary>Runs on real time, so through a pause.</summary>
    public bool Unscaled { get; init; }

    protected override void OnUpdate() => Transform.LocalRotation =
        (Transform.LocalRotation + degreesPerSecond * (Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime)) % 360;
}
