namespace Skarv.Engine.Canvas;

public enum FillMethod { Horizontal, Radial }

/// <summary>A sprite stretched over its rectangle, in nine slices if it has a border; without a sprite, a plain fill.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public bool Additive { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share shown, from the left or clockwise from the top. Kept within 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize() => Transform.Size = Sprite?.Size ?? Transform.Size;

    protected override void Paint(DrawList list, in CanvasState state)
    {
        if (FillAmount <= 0)
            return;
        var size = Transform.Size;
        if (PreserveAspect && Sprite is not null)
            size = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        var radial = FillMethod == FillMethod.Radial;
        var shown = new Vector2(radial ? 1 : FillAmount, 1);
        var area = new Rect(-size / 2, -size / 2 + size * shown);
        var style = new Quad(Sprite, default, Color.Faded(state.Alpha))
        {
            Clip = state.Clip,
            Additive = Additive,
            RadialFill = radial ? FillAmount : 1,
        };

        if (Sprite is null || Sprite.Border == default)
            PaintPiece(list, style, area, new Rect(Vector2.Zero, shown));
        else
            PaintSlices(list, style, area, Sprite);
    }

    private void PaintSlices(DrawList list, in Quad style, Rect area, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Borders too large for the area shrink to meet in the middle.
        var fit = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                PaintPiece(list, style, Cell(cuts, column, row), Cell(sources, column, row));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void PaintPiece(DrawList list, in Quad style, Rect area, Rect region)
    {
        var (size, center) = (area.Size, area.Center);
        if (size.X > 0 && size.Y > 0)
        {
            var placement = new Matrix3x2(size.X, 0, 0, size.Y, center.X, center.Y);
            list.Add(style with { Matrix = placement * Transform.Matrix, Region = region });
        }
    }
}
