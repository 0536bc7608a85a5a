namespace Skarv.Engine.Animation;

/// <summary>Turns its object steadily, counter-clockwise for a positive speed.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() =>
        Transform.LocalRotation = (Transform.LocalRotation + degreesPerSecond * Clock.DeltaTime) % 360;
}
