namespace Skarv.Engine.Rendering;

/// <summary>The edges of a nine-slice sprite that keep their size when it is stretched, in screen units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A picture that the host rasterises from an SVG file. Its pivot is its centre.</summary>
public sealed class Sprite
{
    /// <summary>Its place in the <see cref="SpriteLibrary"/>.</summary>
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required string FilePath { get; init; }

    /// <summary>In screen units.</summary>
    public required Vector2 Size { get; init; }

    public SpriteBorder Border { get; init; }

    /// <summary>How much finer than its size it is rasterised: above 1 if shown enlarged, below 1 if large and soft.</summary>
    public float Resolution { get; init; } = 1;

    public Vector2 WorldSize => Size / Screen.UnitsPerWorldUnit;

    public override string ToString() => Name;
}
