namespace Wayhold.Engine.Rendering;

/// <summary>Some of an outline's points, filed by the square of a grid over the outline in which they lie.</summary>
internal sealed class PointGrid
{
    private readonly List<int>[] _cells;
    private readonly Vector2 _origin;
    private readonly Vector2 _cellSize;
    private readonly int _side;

    public PointGrid(List<Vector2> points, bool[] isFiled)
    {
        _side = Math.Max(1, (int)MathF.Sqrt(points.Count));
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        _origin = least;
        _cellSize = Vector2.Max((most - least) / _side, new Vector2(1e-6f));
        _cells = [.. Enumerable.Range(0, _side * _side).Select(_ => new List<int>())];
        for (var i = 0; i < points.Count; i++)
        {
            if (isFiled[i])
                _cells[Cell(Column(points[i].X), Row(points[i].Y))].Add(i);
        }
    }

    /// <summary>The filed points in the squares that a box touches, and perhaps a few more.</summary>
    public IEnumerable<int> Near(Vector2 least, Vector2 most)
    {
        var (left, right, bottom, top) = (Column(least.X), Column(most.X), Row(least.Y), Row(most.Y));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                foreach (var point in _cells[Cell(column, row)])
                    yield return point;
            }
        }
    }

    private int Column(float x) => Math.Clamp((int)((x - _origin.X) / _cellSize.X), 0, _side - 1);

    private int Row(float y) => Math.Clamp((int)((y - _origin.Y) / _cellSize.Y), 0, _side - 1);

    private int Cell(int column, int row) => row * _side + column;
}
