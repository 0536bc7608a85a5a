namespace Skarv.ActionKit.Cameras;

/// <summary>Shakes the scene's <see cref="CameraRig"/>, unless a stronger shake is going on.</summary>
/// <param name="Amplitude">World units, dying away to nothing.</param>
/// <param name="Duration">Real seconds, so a pause never holds the picture askew.</param>
public readonly record struct ShakeEvent(float Amplitude, float Duration);
