/*
 * Paints one atlas image into its cell and derives the smaller mip levels, all in a single native
 * block. The constructor works in a fixed order: paint inside the border, repeat the edges
 * outward, then halve each level from the one before, so that borders shrink along with the image.
 * Views from Level are valid only until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarv.Desktop.Atlas;

/// <summary>A painted cell with its mip levels, on its way to the GPU. Unmanaged, so that the memory is back at once.</summary>
internal sealed unsafe class CellPixels : IDisposable
{
    private readonly AtlasCell _cell;
    private nint _memory;

    public CellPixels(IAtlasImage image, AtlasCell cell)
    {
        _cell = cell;
        // Three levels take 1 + 1/4 + 1/16 of the cell, which 4/3 covers: a 12 by 12 cell uses 189
        // of 192 pixels. Zeroed, because images paint over a transparent target.
        _memory = (nint)NativeMemory.AllocZeroed((nuint)(cell.Width * cell.Height * 4 / 3), sizeof(uint));
        image.Paint(Level(0).Slice(AtlasCell.Border, AtlasCell.Border, cell.ImageWidth, cell.ImageHeight));
        RepeatEdges(Level(0));
        for (var level = 1; level < AtlasCell.MipLevels; level++)
            Halve(Level(level - 1), Level(level));
    }

    public PixelBlock Level(int level)
    {
        var offset = 0;
        for (var larger = 0; larger < level; larger++)
            offset += (_cell.Width >> larger) * (_cell.Height >> larger);
        var width = _cell.Width >> level;
        return new PixelBlock(_memory + offset * sizeof(uint), width, _cell.Height >> level, Stride: width);
    }

    public void Dispose()
    {
        NativeMemory.Free((void*)_memory);
        // Freeing null does nothing, so the atlas can dispose a cell again after its upload
        // already has.
        _memory = 0;
    }

    private void RepeatEdges(PixelBlock pixels)
    {
        const int First = AtlasCell.Border;
        var (lastColumn, lastRow) = (First + _cell.ImageWidth - 1, First + _cell.ImageHeight - 1);
        for (var y = First; y <= lastRow; y++)
        {
            var row = pixels.Row(y);
            row[..First].Fill(row[First]);
            row[lastColumn..].Fill(row[lastColumn]);
        }

        // Comes after the sides are filled, so that copying whole rows fills the corners too.
        for (var y = 0; y < First; y++)
            pixels.Row(First).CopyTo(pixels.Row(y));
        for (var y = lastRow + 1; y < pixels.Height; y++)
            pixels.Row(lastRow).CopyTo(pixels.Row(y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(PixelBlock source, PixelBlock target)
    {
        // Two channels are averaged at a time, each with a spare byte to carry into.
        const uint Pair = 0x00FF00FF, Rounding = 0x00020002;
        for (var y = 0; y < target.Height; y++)
        {
            Span<uint> upper = source.Row(2 * y), lower = source.Row((2 * y) + 1), row = target.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                uint a = upper[2 * x], b = upper[(2 * x) + 1], c = lower[2 * x], d = lower[(2 * x) + 1];
                // A sum reaches at most 4 * 255 + 2 = 1022, so it stays within its 16 bits.
                var even = (a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + Rounding;
                var odd = ((a >> 8) & Pair) + ((b >> 8) & Pair) + ((c >> 8) & Pair) + ((d >> 8) & Pair) + Rounding;
                row[x] = ((even >> 2) & Pair) | (((odd >> 2) & Pair) << 8);
            }
        }
    }
}
