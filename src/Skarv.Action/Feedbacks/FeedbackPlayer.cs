/*
 * Runs its feedbacks one after another in the order given, each with the same position and
 * intensity; with none, both calls do nothing.
 */
namespace Skarv.ActionKit.Feedbacks;

/// <summary>The feedbacks of one moment, played together.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks)
{
    public void Play(Vector2 position = default, float intensity = 1)
    {
        foreach (var feedback in feedbacks)
            feedback.Play(position, intensity);
    }

    public void Stop()
    {
        foreach (var feedback in feedbacks)
            feedback.Stop();
    }
}
