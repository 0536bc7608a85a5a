namespace Skarv.Engine.Canvas;

public enum EditKey { Backspace, Enter }

/// <summary>One line of typed text. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Component, IClickHandler
{
    public required Label Label { get; init; }

    /// <summary>Shown while it is empty and without the keyboard.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 16;

    public string Text { get; set; } = "";

    public SceneEvent OnSubmit { get; } = new();

    public void OnPointerClick() => Keyboard.Focused = this;

    protected override void OnLateUpdate() =>
        Label.Text = Keyboard.Focused == this ? Text + "|" : Text.Length > 0 ? Text : Placeholder;

    internal void Type(string text) => Text = string.Concat((Text + text).Take(MaxLength));

    internal void Press(EditKey key)
    {
        if (key == EditKey.Backspace)
        {
            Text = string.Concat(Text.SkipLast(1));
            return;
        }
        Keyboard.Focused = null;
        OnSubmit.Invoke();
    }
}
