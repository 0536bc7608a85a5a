using System.Globalization;

namespace Skarv.Engine.Canvas;

/// <summary>A text in its rectangle, centred vertically and shrunk if it would not fit.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public Typeface Typeface { get; set; }

    public float FontSize { get; set; } = 40;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Wrap { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Shows plain decimal digits, whatever the player's culture.</summary>
    public void SetNumber(int value) => Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills a composite format in, whatever the player's culture.</summary>
    public void SetFormat(string format, params ReadOnlySpan<object?> values) =>
        Text = string.Format(CultureInfo.InvariantCulture, format, values);

    protected override void Paint(DrawList list, in CanvasState state) => list.Add(new TextRun
    {
        Text = Text,
        Typeface = Typeface,
        FontSize = FontSize,
        Box = Transform.Size,
        Matrix = Transform.Matrix,
        Alignment = Alignment,
        Wrap = Wrap,
        Color = Color.Faded(state.Alpha),
        OutlineColor = OutlineColor.Faded(state.Alpha * Color.A),
        OutlineWidth = OutlineWidth,
        Clip = state.Clip,
    });
}
