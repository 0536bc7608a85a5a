namespace Skarv.Services.Local;

/// <summary>The form that asks whether ads may be shown. Its object is off until it asks.</summary>
public sealed class ConsentForm : Component
{
    private Action<bool>? answered;

    public required Button Accept { get; init; }

    public required Button Decline { get; init; }

    public void Ask(Action<bool> onAnswered)
    {
        answered = onAnswered;
        SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        Accept.OnClick.AddListener(() => Answer(true));
        Decline.OnClick.AddListener(() => Answer(false));
    }

    private void Answer(bool accepted)
    {
        SceneObject.SetActive(false);
        answered?.Invoke(accepted);
    }
}
