namespace Skarv.ActionKit.Brains;

/// <summary>Plays feedbacks as the state is entered, and shows a sign, such as a dash lane, for as long as it lasts.</summary>
public sealed class AIActionPlayFeedback : AIAction
{
    public FeedbackPlayer? Feedbacks { get; init; }

    /// <summary>Build it switched off.</summary>
    public SceneObject? Sign { get; init; }

    public override void OnEnterState()
    {
        Feedbacks?.Play(Transform.Position);
        Sign?.SetActive(true);
    }

    public override void OnExitState() => Sign?.SetActive(false);
}
