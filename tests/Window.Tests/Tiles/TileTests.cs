/*
 * Checks that growing a tile set adds just the bordering tiles inside the grid, and that tiles map
 * to whole pixels without gaps or overlaps. Growth is compared tile by tile through TilesOf, so a
 * set may cut the same area into other blocks than the expected ones and still pass. The pixel
 * test walks one row and one column of tiles, then checks a larger block against them.
 */
namespace Wayhold.Window.Tests;

/// <summary>The screen's tiles alone, with no display.</summary>
public sealed class TileTests
{
    /// <summary>A block of tiles as in <see cref="TileRect"/>: its right and top lie outside.</summary>
    public readonly record struct Block(int Left, int Bottom, int Right, int Top)
    {
        /// <summary>
        /// Lets the cases below be written as bare tuples: (10, 20, 11, 21) is the single tile at
        /// column 10, row 20.
        /// </summary>
        public static implicit operator Block((int Left, int Bottom, int Right, int Top) block) =>
            new(block.Left, block.Bottom, block.Right, block.Top);
    }

    /// <summary>
    /// Right and top are exclusive, so 54 and 96 are the grid's far edges, where growth stops. For
    /// two tiles one apart, columns 5 and 7 grow to 4..7 and 6..9, which share column 6 and so make
    /// 4..9.
    /// </summary>
    public static TheoryData<string, Block[], Block[]> Growths => new()
    {
        { "one tile takes in the eight around it, and no more", [(10, 20, 11, 21)], [(9, 19, 12, 22)] },
        { "at the bottom left corner, nothing past the edges", [(0, 0, 1, 1)], [(0, 0, 2, 2)] },
        { "at the top right corner, nothing past the edges", [(53, 95, 54, 96)], [(52, 94, 54, 96)] },
        { "a block, by one tile on each side", [(3, 40, 20, 60)], [(2, 39, 21, 61)] },
        { "two tiles one apart, into one block", [(5, 5, 6, 6), (7, 5, 8, 6)], [(4, 4, 9, 7)] },
        {
            "two tiles far apart, each on its own", [(0, 50, 1, 51), (53, 50, 54, 51)],
            [(0, 49, 2, 52), (52, 49, 54, 52)]
        },
        { "the whole screen, as it is", [(0, 0, 54, 96)], [(0, 0, 54, 96)] },
    };

    [Theory]
    [MemberData(nameof(Growths))]
    public void A_set_grows_by_every_tile_that_borders_it(string growth, Block[] tiles, Block[] grown)
    {
        var set = new TileSet();
        foreach (var (left, bottom, right, top) in tiles)
            set.Add(new TileRect(left, bottom, right, top));

        set.Grow();

        var expected = grown.Select(block => new TileRect(block.Left, block.Bottom, block.Right, block.Top)).ToArray();
        Assert.True(TilesOf(expected).SetEquals(TilesOf(set.Blocks())), growth);
    }

    // Blocks are cleared, copied and filled one at a time, and a set is cut into blocks afresh each frame, so a tile
    // must take the same pixels in every block that holds it.
    [Theory]
    [InlineData(270, 480)]
    [InlineData(450, 800)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(701, 1301)]
    public void Tiles_meet_on_whole_pixels_that_do_not_hang_on_the_blocks_they_are_cut_into(int width, int height)
    {
        var columns = Enumerable.Range(0, TileRect.Columns).Select(column => new TileRect(column, 0, column + 1, 1));
        var rows = Enumerable.Range(0, TileRect.Rows).Select(row => new TileRect(0, row, 1, row + 1));
        var across = columns.Select(tile => tile.InPixels(width, height)).ToArray();
        var up = rows.Select(tile => tile.InPixels(width, height)).ToArray();

        // The end tiles reach the picture's edges; with each tile starting where the one before
        // ends, no pixel is left out.
        Assert.Equal((0, width), (across[0].Left, across[^1].Right));
        Assert.Equal((0, height), (up[0].Bottom, up[^1].Top));
        Assert.All(across.Zip(across.Skip(1)), pair => Assert.Equal(pair.First.Right, pair.Second.Left));
        Assert.All(up.Zip(up.Skip(1)), pair => Assert.Equal(pair.First.Top, pair.Second.Bottom));
        // A block must take its edges from its corner tiles. Its right of 20 is exclusive, so
        // column 19 is its last, and likewise row 59 its topmost.
        Assert.Equal(
            (across[3].Left, up[40].Bottom, across[19].Right, up[59].Top),
            new TileRect(3, 40, 20, 60).InPixels(width, height));
    }

    /// <summary>
    /// Spreads blocks into single tiles. Add returns false for a tile already held, so overlapping
    /// blocks fail here, before the sets are compared.
    /// </summary>
    private static HashSet<(int Column, int Row)> TilesOf(ReadOnlySpan<TileRect> blocks)
    {
        var tiles = new HashSet<(int, int)>();
        foreach (var block in blocks)
        {
            for (var row = block.Bottom; row < block.Top; row++)
            {
                for (var column = block.Left; column < block.Right; column++)
                    Assert.True(tiles.Add((column, row)), $"tile {column}, {row} lies in two blocks");
            }
        }

        return tiles;
    }
}
