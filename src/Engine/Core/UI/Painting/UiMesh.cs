namespace Wayhold.Engine.UI;

/// <summary>The triangles of a graphic that makes its own shape.</summary>
public sealed class UiMesh
{
    private static readonly Vector2[] Corners =
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public IReadOnlyList<UiVertex> Vertices => _vertices;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public IReadOnlyList<int> Indices => _indices;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a rectangle that shows a part of the sprite, clockwise from its lower left corner.</summary>
    public void AddQuad(Rect rect, Rect part, Color color)
    {
        var first = _vertices.Count;
        foreach (var corner in Corners)
            _vertices.Add(new UiVertex(rect.PointAt(corner), part.PointAt(corner), color));

        _indices.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
    }
}
