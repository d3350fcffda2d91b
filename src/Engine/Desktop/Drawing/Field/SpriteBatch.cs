namespace Wayhold.Engine.Desktop;

/// <summary>Gathers tinted stamps placed in the world and draws them in one call.</summary>
internal sealed class SpriteBatch(GpuDevice gpu, StampAtlas atlas)
{
    private readonly ShaderProgram _shader = new(gpu, "Sprite");
    private readonly QuadStream<Vertex> _quads = new(gpu);

    /// <summary>Places a stamp with its origin at a point and its unit axes along two vectors.</summary>
    public void Add(in Stamp stamp, Vector3 origin, Vector3 right, Vector3 up, Color color)
    {
        if (color.A <= 0)
            return;

        var premultiplied = new Vector4(color.R, color.G, color.B, 1) * color.A;
        var (bounds, texels) = (stamp.Bounds, stamp.Texels);
        _quads.Add(
            Corner(bounds.Left, bounds.Top, texels.Left, texels.Top),
            Corner(bounds.Right, bounds.Top, texels.Right, texels.Top),
            Corner(bounds.Right, bounds.Bottom, texels.Right, texels.Bottom),
            Corner(bounds.Left, bounds.Bottom, texels.Left, texels.Bottom));

        Vertex Corner(float x, float y, float u, float v) =>
            new(new Vector4(origin + right * x - up * y, 1), new Vector4(u, v, 0, 0), premultiplied);
    }

    public void Flush(in FieldView view, DrawState state)
    {
        if (_quads.IsEmpty)
            return;

        gpu.SetState(state | DrawState.Blends);
        _shader.Use(view);
        atlas.Bind();
        _quads.Flush();
    }

    private readonly record struct Vertex(Vector4 Position, Vector4 Texel, Vector4 Tint);
}
