/*
 * Packs one player action into a value that can wait in a queue until Deliver hands it to the
 * pointer or the focused text field. Each factory sets a kind and the payload that kind reads, so
 * Deliver picks the right property by the kind alone.
 */
namespace Skarv.Engine.Hosting;

internal enum InputKind { PointerDown, PointerMove, PointerUp, Text, Key }

/// <summary>Something the player did. Points are in screen units, y up.</summary>
public readonly record struct InputEvent
{
    private InputKind Kind { get; init; }

    private Vector2 Point { get; init; }

    private string? Text { get; init; }

    private EditKey Key { get; init; }

    public static InputEvent PointerDown(Vector2 point) => new() { Kind = InputKind.PointerDown, Point = point };

    public static InputEvent PointerMove(Vector2 point) => new() { Kind = InputKind.PointerMove, Point = point };

    public static InputEvent PointerUp(Vector2 point) => new() { Kind = InputKind.PointerUp, Point = point };

    public static InputEvent Typed(string text) => new() { Kind = InputKind.Text, Text = text };

    public static InputEvent Pressed(EditKey key) => new() { Kind = InputKind.Key, Key = key };

    internal void Deliver()
    {
        try
        {
            switch (Kind)
            {
                case InputKind.PointerDown: Pointer.Down(Point); break;
                case InputKind.PointerMove: Pointer.Move(Point); break;
                case InputKind.PointerUp: Pointer.Up(Point); break;
                // Focus is looked up on delivery, so a click delivered earlier in the same frame
                // decides who gets the text. With no field focused it is dropped.
                case InputKind.Text: Keyboard.Focused?.Type(Text!); break;
                case InputKind.Key: Keyboard.Focused?.Press(Key); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
