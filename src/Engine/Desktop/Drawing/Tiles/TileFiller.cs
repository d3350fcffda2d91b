namespace Wayhold.Engine.Desktop;

/// <summary>Runs the shader in use over some tiles of a picture, and leaves the rest as it is.</summary>
internal sealed class TileFiller(GpuDevice gpu)
{
    private readonly QuadStream<Vector4> _quads = new(gpu);

    /// <summary>Fills the tiles of a picture of the given size, in its pixels.</summary>
    /// <remarks>
    /// A tile's edges are laid on the same whole pixels that a block is cleared and copied in. Where a tile's edge
    /// falls past the middle of a pixel, a quad on the bare edge would take that pixel for the tile below, while a copy
    /// or a clear gives it to the tile above: a row or a column drawn by neither.
    /// </remarks>
    public void Fill(TileSet tiles, int width, int height)
    {
        foreach (var block in tiles.Blocks())
        {
            var (left, bottom, right, top) = block.InPixels(width, height);
            var (low, high) = (new Vector2(left, bottom) / new Vector2(width, height),
                new Vector2(right, top) / new Vector2(width, height));
            _quads.Add(Corner(low.X, low.Y), Corner(low.X, high.Y), Corner(high.X, high.Y), Corner(high.X, low.Y));
        }

        gpu.SetState(DrawState.Overwrites);
        _quads.Flush();
    }

    private static Vector4 Corner(float x, float y) => new(x, y, 0, 0);
}
