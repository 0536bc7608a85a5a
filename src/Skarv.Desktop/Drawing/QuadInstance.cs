using System.Runtime.InteropServices;

namespace Skarv.Desktop.Drawing;

/// <summary>One quad as quad.vert reads it: six vectors of four floats. Lengths are in screen units.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct QuadInstance
{
    public const int VectorCount = 6;

    /// <summary>The bottom edge in XY and the left edge in ZW.</summary>
    public Vector4 Axes;

    /// <summary>Texture coordinates: left, top, right, bottom.</summary>
    public Vector4 Region;

    /// <summary>Premultiplied; an alpha of 0 draws additively.</summary>
    public Vector4 Color;

    /// <summary>Left, bottom, right, top.</summary>
    public Vector4 Clip;

    public float Flash;
    public float Dissolve;
    public float RadialFill;

    /// <summary>For a glyph, the pixels that the whole range of its distance field covers; 0 for anything else.</summary>
    public float Sharpness;

    public Vector2 Centre;

    /// <summary>For a glyph, X is the field's level at the contour. For a fill with soft edges, its size in pixels.</summary>
    public Vector2 Edge;

    public readonly bool NeedsEffects => Flash > 0 || Dissolve > 0 || RadialFill < 1 || Sharpness > 0 || Edge.Y > 0;

    public readonly float Area => Math.Abs((Axes.X * Axes.W) - (Axes.Y * Axes.Z));
}
