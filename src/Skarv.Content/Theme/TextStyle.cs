namespace Skarv.Content.Theme;

/// <summary>How a text looks. Vary one with <c>with</c>, keeping to 32 units or more.</summary>
public readonly record struct TextStyle(Typeface Typeface, float Size)
{
    public static TextStyle Banner => new(Typeface.BlackItalic, 120);

    public static TextStyle Title => new(Typeface.BlackItalic, 72);

    public static TextStyle Heading => new(Typeface.BlackItalic, 54);

    public static TextStyle Number => new(Typeface.Bold, 52);

    public static TextStyle Body => new(Typeface.Bold, 44);

    public static TextStyle Caption => new(Typeface.Bold, 36) { Color = Palette.SoftText };

    public Color Color { get; init; } = Color.White;

    public Color Outline { get; init; } = Palette.Outline;

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public TextStyle Left => this with { Alignment = TextAlignment.Left };

    public TextStyle Right => this with { Alignment = TextAlignment.Right };

    /// <summary>Dark and without an outline, for a white bubble.</summary>
    public TextStyle Inked => this with { Color = Palette.SpaceLight, Outline = Color.Clear };

    /// <summary>A box for the text, judged generously without the font. A label shrinks its text to fit.</summary>
    public Vector2 BoxFor(string text)
    {
        var lines = text.Split('\n');
        var ems = lines.Max(line => line.Sum(letter => char.IsUpper(letter) ? 0.68f : letter == ' ' ? 0.28f : 0.57f));
        return new Vector2(ems + 0.25f, lines.Length * 1.2f + 0.2f) * Size;
    }
}
