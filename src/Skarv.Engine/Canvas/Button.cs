namespace Skarv.Engine.Canvas;

/// <summary>A plain button, locked while a canvas group above it is not interactable.</summary>
public sealed class Button : Component, IClickHandler
{
    public SceneEvent OnClick { get; } = new();

    public void OnPointerClick()
    {
        if (CanvasGroup.AllowsInteraction(SceneObject))
            OnClick.Invoke();
    }
}
