/*
 * Restarts the target's flash with its own duration, whatever the position and intensity.
 */
namespace Skarv.ActionKit.Feedbacks;

/// <summary>Flashes a character white.</summary>
public sealed class FlashFeedback(SpriteFlash target, float duration) : Feedback
{
    public override void Play(Vector2 position, float intensity) => target.Flash(duration);
}
