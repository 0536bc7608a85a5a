namespace Skarv.Engine.Rendering;

/// <summary>Draws a sprite in the level.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the sprite's own size unless set. With a size and no sprite it is a plain fill.</summary>
    public Vector2? Size { get; set; }

    public bool Additive { get; set; }

    /// <summary>0 is the sprite's own colours, 1 is white.</summary>
    public float Flash { get; set; }

    /// <summary>Whether any of its bounds is in the main camera's view.</summary>
    public bool IsVisible => Camera.Main is { } camera && camera.View.Overlaps(Rect.Of(Matrix));

    private Matrix3x2 Matrix => Matrix3x2.CreateScale(Size ?? Sprite?.WorldSize ?? Vector2.Zero) * Transform.Matrix;

    protected override void Draw(DrawList list) => list.Add(new Quad(Sprite, Matrix * list.WorldToScreen, Color)
    {
        Additive = Additive,
        Flash = Flash,
        Dissolve = Material?.Clip ?? 0,
    });
}
