/*
 * Packs the shared catalogue into one atlas at two densities and checks the layout, then fills
 * single cells and reads their pixels back mip level by mip level. The layout test needs no
 * pixels, and the pixel tests place their own cell at the origin, so neither depends on the other.
 */
using Skarv.Content;
using Skarv.Desktop.Atlas;
using Skarv.Desktop.Drawing;

namespace Skarv.Tests.Desktop;

public sealed class AtlasTests
{
    private static readonly ImageCatalog Catalog = new(Art.Library);

    [Theory]
    [InlineData(0.5f, 16384)]
    [InlineData(2f, 4096)]
    public void Images_never_overlap_and_stay_within_the_drivers_limit(float density, int maxSide)
    {
        var layout = AtlasLayout.Fit(Catalog.Images, density, maxSide);

        Assert.InRange(Math.Max(layout.Width, layout.Height), 1, maxSide);
        var atlas = new System.Drawing.Rectangle(0, 0, layout.Width, layout.Height);
        var cells = layout.Cells.Select(cell => new System.Drawing.Rectangle(cell.X, cell.Y, cell.Width, cell.Height)).ToList();
        // A cell intersects itself, so a count of one means that it overlaps no other. Cells that
        // merely share an edge do not intersect.
        Assert.All(cells, cell => Assert.True(atlas.Contains(cell) && cells.Count(cell.IntersectsWith) == 1));
    }

    [Fact]
    public void Every_sprite_paints_something()
    {
        // The query is lazy: nothing is painted until ToList runs it below. Each sprite gets its
        // own CellPixels, so the parallel workers share no buffer.
        var blank = Art.Library.All.AsParallel().Where(sprite =>
        {
            using var pixels = new CellPixels(Catalog.Images[sprite.Id], new AtlasCell(0, 0, 48, 48));
            var block = pixels.Level(0);
            return Enumerable.Range(0, block.Height).All(y => !block.Row(y).ContainsAnyExcept(0u));
        });

        Assert.Empty(blank.ToList());
    }

    [Fact]
    public void An_opaque_image_is_opaque_to_the_rim_of_its_cell_at_every_mip_level_so_tiles_show_no_seams()
    {
        using var pixels = new CellPixels(new SolidImage(), new AtlasCell(0, 0, 1, 1));

        for (var level = 0; level < AtlasCell.MipLevels; level++)
        {
            var block = pixels.Level(level);
            Assert.All(Enumerable.Range(0, block.Height), y => Assert.False(block.Row(y).ContainsAnyExcept(uint.MaxValue)));
        }
    }
}
