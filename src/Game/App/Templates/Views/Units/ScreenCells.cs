namespace Wayhold.Game.App;

/// <summary>
/// Rectangles on the screen, each kept in the cell of its lower left corner, so that a rectangle looks for those that
/// it may overlap among the few in the cells around it rather than among all of them.
/// </summary>
internal sealed class ScreenCells
{
    // Far beyond any screen, and small enough that no cell's number overflows.
    private const float FarthestCell = 1 << 20;

    // Per bucket, the rectangle added last to it, or -1; as a bucket may hold several cells, each rectangle keeps its
    // cell, and the one added to the bucket before it.
    private int[] _first = [];
    private (int X, int Y, int Next)[] _kept = [];
    private Vector2 _cell = Vector2.One;
    private int _buckets;

    /// <summary>Empties the cells for rectangles from 0 up to the count, none larger than the largest.</summary>
    public void Begin(Vector2 largest, int count)
    {
        _cell = Vector2.Max(largest, new Vector2(1));
        var buckets = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * count, 16));
        if (_first.Length < buckets)
            _first = new int[buckets];
        if (_kept.Length < count)
            _kept = new (int, int, int)[Math.Max(2 * count, 16)];
        _first.AsSpan(0, buckets).Fill(-1);
        _buckets = buckets;
    }

    /// <summary>
    /// Keeps the rectangle by its lower left corner alone: no rectangle is larger than a cell, so one that overlaps
    /// another has its corner in the same cell or in one of those below and to the left of it, which is where
    /// <see cref="Near"/> starts to look.
    /// </summary>
    public void Add(int rectangle, Vector2 corner)
    {
        var (x, y) = CellOf(corner);
        ref var first = ref _first[BucketOf(x, y)];
        _kept[rectangle] = (x, y, first);
        first = rectangle;
    }

    /// <summary>
    /// The rectangles added that may overlap this one: all those that do, and some that do not. Each comes once.
    /// </summary>
    public Nearby Near(Rect rect) => new(this, CellOf(rect.Min - _cell), CellOf(rect.Max));

    private (int X, int Y) CellOf(Vector2 point)
    {
        var cell = Vector2.Clamp(point / _cell, new Vector2(-FarthestCell), new Vector2(FarthestCell));
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private int BucketOf(int x, int y) => (int)(((uint)x * 0x9E3779B1u) ^ ((uint)y * 0x85EBCA77u)) & (_buckets - 1);

    /// <summary>Goes through the cells from the lowest to the highest, and through the rectangles in each.</summary>
    public ref struct Nearby(ScreenCells cells, (int X, int Y) low, (int X, int Y) high)
    {
        private (int X, int Y) _at = (low.X - 1, low.Y);
        private int _rectangle = -1;

        public readonly int Current => _rectangle;

        public readonly Nearby GetEnumerator() => this;

        public bool MoveNext()
        {
            var kept = cells._kept;
            do
            {
                // Each cell looked into, and each rectangle looked at in its bucket, is work that a count costs.
                CountLooks.Step();
                if (_rectangle >= 0)
                {
                    _rectangle = kept[_rectangle].Next;
                }
                else if (_at.X < high.X)
                {
                    _at.X++;
                    _rectangle = cells._first[cells.BucketOf(_at.X, _at.Y)];
                }
                else if (_at.Y < high.Y)
                {
                    _at = (low.X, _at.Y + 1);
                    _rectangle = cells._first[cells.BucketOf(_at.X, _at.Y)];
                }
                else
                {
                    return false;
                }
            }
            while (_rectangle < 0 || (kept[_rectangle].X, kept[_rectangle].Y) != _at);

            return true;
        }
    }
}
