namespace Skarv.Desktop.Atlas;

/// <summary>Where each image lies in one texture. <see cref="Cells"/> is in the order of the images.</summary>
internal sealed record AtlasLayout(int Width, int Height, AtlasCell[] Cells)
{
    /// <summary>Lays the images out at the given density, or at a lower one where the texture would be too large.</summary>
    public static AtlasLayout Fit(IReadOnlyList<IAtlasImage> images, float density, int maxSide)
    {
        for (; density > 0.01f; density *= 0.9f)
        {
            var layout = Pack([.. images.Select(image => image.SizeAt(density))]);
            if (Math.Max(layout.Width, layout.Height) <= maxSide)
                return layout;
        }

        throw new HostException($"The art does not fit into this graphics driver's largest texture ({maxSide} pixels).");
    }

    /// <summary>Tallest first, each at the lowest stretch of the skyline that is wide enough.</summary>
    private static AtlasLayout Pack((int Width, int Height)[] sizes)
    {
        const int Step = AtlasCell.Border;
        var cells = Array.ConvertAll(sizes, size => new AtlasCell(0, 0, size.Width, size.Height));
        var side = (int)Math.Sqrt(cells.Sum(cell => (double)cell.Width * cell.Height) * 1.05);
        var skyline = new int[Math.Max(side, cells.Max(cell => cell.Width)) / Step];

        foreach (var index in Enumerable.Range(0, cells.Length).OrderByDescending(index => cells[index].Height))
        {
            var columns = cells[index].Width / Step;
            var (column, y) = LowestStretch(skyline, columns);
            cells[index] = cells[index] with { X = column * Step, Y = y };
            skyline.AsSpan(column, columns).Fill(y + cells[index].Height);
        }

        return new AtlasLayout(skyline.Length * Step, skyline.Max(), cells);
    }

    private static (int Column, int Y) LowestStretch(int[] skyline, int columns)
    {
        var best = (Column: 0, Y: int.MaxValue);
        for (var start = 0; start + columns <= skyline.Length; start++)
        {
            if (start > 0 && skyline[start] >= skyline[start - 1])
                continue;

            var y = 0;
            for (var column = start; column < start + columns && y < best.Y; column++)
                y = Math.Max(y, skyline[column]);
            if (y < best.Y)
                best = (start, y);
        }

        return best;
    }
}
