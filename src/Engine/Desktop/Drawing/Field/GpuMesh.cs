namespace Wayhold.Engine.Desktop;

/// <summary>A mesh in video memory, with the bare outline that its shadow is drawn from.</summary>
internal sealed class GpuMesh(GpuDevice gpu, Mesh mesh, int number) : IDisposable
{
    public int Number { get; } = number;

    public long LastFrameUsed { get; set; }

    public GpuGeometry<Vertex> Surface { get; } = new(
        gpu, Array.ConvertAll(mesh.Vertices.ToArray(), Vertex.From), mesh.Indices);

    public GpuGeometry<Vector4> Outline { get; } = Weld(gpu, mesh);

    public void Dispose()
    {
        Surface.Dispose();
        Outline.Dispose();
    }

    // A shadow needs no normals or colours, so corners that touch can be one: a third as many, for boxes.
    private static GpuGeometry<Vector4> Weld(GpuDevice gpu, Mesh mesh)
    {
        var numbers = new OrderedDictionary<Vector4, int>();
        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var position = new Vector4(mesh.Vertices[mesh.Indices[i]].Position, 1);
            numbers.TryAdd(position, numbers.Count, out indices[i]);
        }

        return new GpuGeometry<Vector4>(gpu, [.. numbers.Keys], indices);
    }

    internal readonly record struct Vertex(Vector4 Position, Vector4 NormalAndAccent, Color Color)
    {
        public static Vertex From(MeshVertex vertex) =>
            new(new Vector4(vertex.Position, 1), new Vector4(vertex.Normal, vertex.Accent), vertex.Color);
    }
}
