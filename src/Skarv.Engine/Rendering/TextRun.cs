namespace Skarv.Engine.Rendering;

public enum Typeface { Bold, BlackItalic }

public enum TextAlignment { Left, Center, Right }

/// <summary>
/// One text of a <see cref="DrawList"/>. The host lays it out, centred vertically in its box, and shrinks it if it would not fit.
/// </summary>
public readonly record struct TextRun
{
    public required string Text { get; init; }

    public Typeface Typeface { get; init; }

    /// <summary>The height of the em, in the box's units.</summary>
    public float FontSize { get; init; }

    /// <summary>Centred on the origin. A side of 0 sets no limit.</summary>
    public Vector2 Box { get; init; }

    /// <summary>Maps the box to screen units.</summary>
    public Matrix3x2 Matrix { get; init; }

    public TextAlignment Alignment { get; init; }

    /// <summary>Breaks lines between words at the box's width. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    public Color Color { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>As a share of <see cref="FontSize"/>.</summary>
    public float OutlineWidth { get; init; }

    public Rect Clip { get; init; }

    /// <summary>How many quads of the list are painted before it.</summary>
    public int QuadsBefore { get; init; }
}
