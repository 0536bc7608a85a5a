using System.Runtime.InteropServices;

namespace Skarv.Engine.Rendering;

/// <summary>One mesh drawn once for each entry of its material's buffers, in world units.</summary>
/// <param name="Arguments">Five unsigned integers: index count, instance count, first index, base vertex, first instance.</param>
public readonly record struct InstancedDraw(Mesh Mesh, Material Material, IGraphicsBuffer Arguments);

/// <summary>Everything one frame shows, in paint order and in screen units.</summary>
public sealed class DrawList
{
    /// <summary>More than the busiest fight draws, so that the list need not grow in one.</summary>
    private const int UsualQuads = 2048;

    private readonly List<Quad> _quads = new(UsualQuads);
    private readonly List<TextRun> _texts = [];

    public Color Background { get; internal set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(_texts);

    /// <summary>Painted above the level's quads and below the canvases'.</summary>
    public ReadOnlySpan<InstancedDraw> InstancedDraws => CollectionsMarshal.AsSpan(Graphics.FrameDraws);

    /// <summary>How many of <see cref="Quads"/> belong to the level.</summary>
    public int WorldQuadCount { get; internal set; }

    public Matrix3x2 WorldToScreen { get; internal set; }

    /// <summary>Leaves out a quad that could not be seen.</summary>
    public void Add(in Quad quad)
    {
        if (quad.Color.A > 0 && quad.Dissolve < 1 && quad.Clip.Overlaps(Rect.Of(quad.Matrix)))
            _quads.Add(quad);
    }

    public void Add(in TextRun text)
    {
        if (text.Color.A > 0 && text.Text.Length > 0)
            _texts.Add(text with { QuadsBefore = _quads.Count });
    }

    internal void Clear()
    {
        _quads.Clear();
        _texts.Clear();
    }
}
