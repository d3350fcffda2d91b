namespace Wayhold.Engine.Rendering;

/// <summary>Coloured triangles. A mesh never changes, so any number of models and hosts may share one.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(MeshVertex[] vertices, int[] indices, bool hasAccents)
    {
        _vertices = vertices;
        _indices = indices;
        HasAccents = hasAccents;
        IsTranslucent = Array.Exists(vertices, vertex => vertex.Color.A < 1);
        if (vertices.Length == 0)
            return;

        Min = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        Max = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    /// <summary>Three vertex numbers a triangle, clockwise when seen from outside.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>True when only some parts take the material's colour; otherwise the whole mesh does.</summary>
    public bool HasAccents { get; }

    public bool IsTranslucent { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public static Mesh Build(Action<MeshBuilder> compose)
    {
        var builder = new MeshBuilder();
        compose(builder);
        return builder.Build();
    }
}
