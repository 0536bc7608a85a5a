namespace Skarv.ActionKit.Feedbacks;

/// <summary>Asks for a pulse of vibration.</summary>
public sealed class HapticFeedback(float strength) : Feedback
{
    public override void Play(Vector2 position, float intensity) => Haptics.Pulse(strength * intensity);
}
