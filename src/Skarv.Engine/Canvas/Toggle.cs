/*
 * Holds an on/off state that a click flips if its canvas group allows interaction.
 */
namespace Skarv.Engine.Canvas;

/// <summary>A plain switch that a press flips.</summary>
public sealed class Toggle : Component, IClickHandler
{
    public SceneEvent OnValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the event, so listeners read the new value.
            field = value;
            OnValueChanged.Invoke();
        }
    }

    public void OnPointerClick()
    {
        if (CanvasGroup.AllowsInteraction(SceneObject))
            IsOn = !IsOn;
    }
}
