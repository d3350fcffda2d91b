namespace Wayhold.Engine.Desktop;

/// <summary>Runs the shader in use over some tiles of a picture, and leaves the rest as it is.</summary>
internal sealed class TileFiller(GpuDevice gpu)
{
    private readonly QuadStream<Vector4> _quads = new(gpu);

    public void Fill(TileSet tiles)
    {
        foreach (var (left, bottom, right, top) in tiles.Blocks())
            _quads.Add(Corner(left, bottom), Corner(left, top), Corner(right, top), Corner(right, bottom));

        gpu.SetState(DrawState.Overwrites);
        _quads.Flush();
    }

    private static Vector4 Corner(float column, float row) => new(column / TileRect.Columns, row / TileRect.Rows, 0, 0);
}
