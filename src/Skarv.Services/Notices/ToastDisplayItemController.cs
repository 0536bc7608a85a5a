using Skarv.Engine.Animation;

namespace Skarv.Services.Notices;

/// <summary>One toast. Its animation starts on <see cref="OpenTrigger"/> and must end by calling <see cref="Disable"/>.</summary>
public sealed class ToastDisplayItemController : Component
{
    public const string OpenTrigger = "open";

    public required Animator animator;
    public required Label toastText;

    public void ShowToast(string[] mess)
    {
        SetToastText(mess);
        animator.SetTrigger(OpenTrigger);
    }

    /// <summary>Only the first text is shown.</summary>
    public void SetToastText(string[] mess) => toastText.Text = mess.FirstOrDefault("");

    /// <summary>Frees the item for the next toast.</summary>
    public void Disable() => SceneObject.SetActive(false);
}
