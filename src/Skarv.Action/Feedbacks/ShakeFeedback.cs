/*
 * Raises a ShakeEvent whose amplitude scales with the intensity while its duration stays fixed;
 * the position is not used.
 */
namespace Skarv.ActionKit.Feedbacks;

/// <summary>Shakes the camera.</summary>
/// <param name="amplitude">World units.</param>
public sealed class ShakeFeedback(float amplitude, float duration) : Feedback
{
    public override void Play(Vector2 position, float intensity) =>
        EventBus.Raise(new ShakeEvent(amplitude * intensity, duration));
}
