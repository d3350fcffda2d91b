using Silk.NET.OpenGL;

namespace Wayhold.Window.Tests;

public sealed class TileFillerTests
{
    // Sizes whose tiles are a fraction of a pixel wide and high, so that some of their edges fall past a pixel's
    // middle.
    [WindowTheory]
    [InlineData(450, 800)]
    [InlineData(1366, 768)]
    [InlineData(701, 1301)]
    public void A_fill_takes_the_very_pixels_that_a_clear_of_the_same_tiles_takes(int width, int height)
    {
        using var display = new DisplayInProcess();
        using var window = new GameWindow("Tiles", (64, 64)) { WaitsForDisplay = false };
        var gpu = new GpuDevice(window.Gl);
        gpu.BeginFrame();

        // Every other tile, so that each edge of each tile lies between one that is taken and one that is not.
        var tiles = new TileSet();
        for (var row = 0; row < TileRect.Rows; row++)
        {
            for (var column = row % 2; column < TileRect.Columns; column += 2)
                tiles.Add(new TileRect(column, row, column + 1, row + 1));
        }

        using var white = new DrawableTexture(gpu, width, height);
        white.Redraw(TileRect.Screen, Color.White);
        using var cleared = new DrawableTexture(gpu, width, height);
        cleared.Redraw(TileRect.Screen, Color.Black);
        foreach (var block in tiles.Blocks())
            cleared.Redraw(block, Color.White);

        using var filled = new DrawableTexture(gpu, width, height);
        filled.Redraw(TileRect.Screen, Color.Black);
        filled.DrawInto();
        new ShaderProgram(gpu, "Blur").Use();
        white.Bind();
        new TileFiller(gpu).Fill(tiles, width, height);

        var (byClear, byFill) = (Pixels(cleared), Pixels(filled));
        var unlike = Enumerable.Range(0, width * height).Where(pixel => byClear[pixel * 4] != byFill[pixel * 4]);
        Assert.Empty(unlike.Take(5).Select(pixel => $"pixel {pixel % width}, {pixel / width}"));

        byte[] Pixels(DrawableTexture picture)
        {
            var pixels = new byte[4 * width * height];
            picture.DrawInto();
            var (across, up) = ((uint)width, (uint)height);
            window.Gl.ReadPixels<byte>(0, 0, across, up, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return pixels;
        }
    }
}
