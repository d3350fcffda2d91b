namespace Wayhold.Engine.Desktop;

/// <summary>The tiles that the moving things of one frame are drawn in, and those that their shadows fall in.</summary>
internal sealed class Footprint
{
    public TileSet Bodies { get; } = new();

    public TileSet Shadows { get; } = new();

    public void Clear()
    {
        Bodies.Clear();
        Shadows.Clear();
    }

    /// <summary>Adds something that lies between some points of the world, and casts no shadow.</summary>
    public void Add(in FieldView view, params ReadOnlySpan<Vector3> corners) =>
        Bodies.Add(TileRect.Around(view, corners));

    public void Add(in FieldView view, Mesh mesh, in Matrix4x4 placement)
    {
        var (body, shadow) = TileRect.Around(view, mesh, placement);
        Bodies.Add(body);
        Shadows.Add(shadow);
    }
}
