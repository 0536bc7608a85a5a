/*
 * Turns a glyph's outline into a picture of distances to its contour. Paint merges the contours
 * and has Flatten cut them into straight edges, then SignedDistance measures each texel against
 * every edge, so the work grows with texels times edges. The path and the box must share one
 * coordinate system, in texels with y down.
 */
using System.Runtime.CompilerServices;
using Skarv.Desktop.Atlas;
using SkiaSharp;

namespace Skarv.Desktop.Text;

/// <summary>A glyph as a distance field: one half on its contour, more inside, 0 at <see cref="Spread"/> outside.</summary>
internal sealed class GlyphImage(SKPath shape, SKRectI box) : IAtlasImage
{
    public const int TexelsPerEm = 56;

    /// <summary>How far the field reaches, in texels. It bounds the width of an outline.</summary>
    public const int Spread = 10;

    private const int PiecesPerCurve = 5;

    public (int Width, int Height) SizeAt(float density) => (box.Width, box.Height);

    public void Paint(PixelBlock target)
    {
        Edge[] edges;
        lock (shape)
        {
            // Overlapping contours would leave seams inside the letter.
            using var merged = shape.Simplify();
            // Flatten is lazy, so its edges are copied to an array while the lock is held and the
            // merged path still exists.
            edges = [.. Flatten(merged ?? shape)];
        }

        for (var y = 0; y < target.Height; y++)
        {
            var row = target.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                var distance = SignedDistance(edges, new Vector2(box.Left + x + 0.5f, box.Top + y + 0.5f));
                // A distance of -10 gives 0, 0 gives 128 and 10 gives 255. The product repeats
                // that byte in all four channels.
                row[x] = 0x01010101u * (uint)Math.Clamp(MathF.Round(127.5f * (1 + (distance / Spread))), 0, 255);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SignedDistance(Edge[] edges, Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in edges)
        {
            Vector2 along = to - from, offset = point - from;
            // The tiny addend keeps an edge of no length from dividing by zero; its share becomes
            // 0.
            var share = float.ClampNative(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f), 0, 1);
            nearest = float.MinNative(nearest, (offset - (along * share)).LengthSquared());
            // Each edge crossed to the right of the point flips the side. Level edges fail the
            // first test, so along.Y isn't 0 in the division.
            if ((from.Y > point.Y) != (to.Y > point.Y) && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }

        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>TrueType contours hold only lines and quadratic curves.</summary>
    private static IEnumerable<Edge> Flatten(SKPath path)
    {
        using var iterator = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = iterator.Next(points)) != SKPathVerb.Done;)
        {
            Vector2 start = points[0], second = points[1], third = points[2];
            if (verb == SKPathVerb.Line)
                yield return new Edge(start, second);
            // Moves and closes add no edge, as forceClose has already supplied any closing line.
            if (verb != SKPathVerb.Quad)
                continue;

            var from = start;
            for (var piece = 1; piece <= PiecesPerCurve; piece++)
            {
                var t = piece / (float)PiecesPerCurve;
                var to = Vector2.Lerp(Vector2.Lerp(start, second, t), Vector2.Lerp(second, third, t), t);
                yield return new Edge(from, to);
                from = to;
            }
        }
    }

    private readonly record struct Edge(Vector2 From, Vector2 To);
}
