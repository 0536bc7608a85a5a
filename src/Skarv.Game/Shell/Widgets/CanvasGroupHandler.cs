/*
 * Sets a canvas group's alpha and input flags in step; a group assigned beforehand is kept,
 * otherwise creation looks for one on the same object, and without any the call does nothing.
 */
namespace Skarv.Game.Shell.Widgets;

/// <summary>Shows or hides a canvas group in one call.</summary>
public class CanvasGroupHandler : Component
{
    public CanvasGroup? canvasGroup;

    public void SetCanvas(float alpha, bool interactable, bool blocksRaycasts)
    {
        if (canvasGroup is not null)
            (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksRaycasts) = (alpha, interactable, blocksRaycasts);
    }

    public void AutoReference() => canvasGroup ??= GetComponent<CanvasGroup>();

    protected override void OnCreate() => AutoReference();
}
