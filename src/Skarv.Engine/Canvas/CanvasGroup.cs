namespace Skarv.Engine.Canvas;

/// <summary>Fades, locks or lets presses through everything under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When clear, the <see cref="Button"/>s under it ignore presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When clear, the pointer passes through to what is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public static bool AllowsInteraction(SceneObject? sceneObject) => sceneObject is null
        || (sceneObject.GetComponent<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(sceneObject.Parent));
}
