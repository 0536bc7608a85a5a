using System.Runtime.InteropServices;

namespace Skarv.Desktop.Drawing;

/// <summary>The quads of one draw call.</summary>
internal readonly record struct Batch(int Start, int Count, bool Effects);

/// <summary>
/// Splits a frame into draw calls. The effects shader can draw any quad, but a software rasteriser pays for all of it at every
/// pixel; so stretches of plain quads that cover much of the screen get the plain shader, within a budget of calls.
/// </summary>
internal sealed class BatchPlan
{
    public const int MaxBatches = 15;

    /// <summary>Square screen units below which a call of its own costs more than it saves.</summary>
    private const float WorthwhileArea = 300 * 300;

    private readonly List<Batch> _batches = [];

    /// <summary>The batches in paint order, valid until the next call.</summary>
    public ReadOnlySpan<Batch> Split(ReadOnlySpan<QuadInstance> quads)
    {
        _batches.Clear();
        var planned = 0;
        for (var next = 0; next < quads.Length && _batches.Count + 3 <= MaxBatches; next++)
        {
            var start = next;
            var area = 0f;
            for (; next < quads.Length && !quads[next].NeedsEffects; next++)
                area += quads[next].Area;
            if (area < WorthwhileArea)
                continue;

            Add(planned, start, effects: true);
            Add(start, next, effects: false);
            planned = next;
        }

        Add(planned, quads.Length, effects: true);
        return CollectionsMarshal.AsSpan(_batches);
    }

    private void Add(int start, int end, bool effects)
    {
        if (end > start)
            _batches.Add(new Batch(start, end - start, effects));
    }
}
