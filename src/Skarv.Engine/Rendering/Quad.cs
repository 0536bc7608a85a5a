namespace Skarv.Engine.Rendering;

/// <summary>One textured rectangle of a <see cref="DrawList"/>.</summary>
public readonly record struct Quad(Sprite? Sprite, Matrix3x2 Matrix, Color Color)
{
    /// <summary>Null is a plain fill.</summary>
    public Sprite? Sprite { get; init; } = Sprite;

    /// <summary>Maps the unit square, centred on the origin, to screen units.</summary>
    public Matrix3x2 Matrix { get; init; } = Matrix;

    /// <summary>The part of the sprite shown: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Rect Region { get; init; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Nothing is drawn outside it. In screen units.</summary>
    public Rect Clip { get; init; } = Screen.Bounds;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; init; }

    /// <summary>0 is the sprite's own colours, 1 is white.</summary>
    public float Flash { get; init; }

    /// <summary>0 is whole, 1 is gone.</summary>
    public float Dissolve { get; init; }

    /// <summary>The share shown, clockwise from the top.</summary>
    public float RadialFill { get; init; } = 1;
}
