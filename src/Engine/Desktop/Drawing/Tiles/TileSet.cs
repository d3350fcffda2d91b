using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>Some of the screen's tiles: the parts of a picture that need work.</summary>
internal sealed class TileSet
{
    // A bit for each column.
    private readonly ulong[] _rows = new ulong[TileRect.Rows];
    private readonly List<TileRect> _blocks = [];

    public bool IsEmpty => !_rows.ContainsAnyExcept(0ul);

    public void Clear() => Array.Clear(_rows);

    public void Become(TileSet other) => other._rows.CopyTo(_rows, 0);

    public void Add(TileRect block)
    {
        for (var row = block.Bottom; row < block.Top; row++)
            _rows[row] |= Columns(block.Left, block.Right);
    }

    public void Add(TileSet other)
    {
        for (var row = 0; row < _rows.Length; row++)
            _rows[row] |= other._rows[row];
    }

    /// <summary>Moves the tiles of the lowest rows that hold any, as many rows as given, into another set.</summary>
    public void MoveLowestRows(int rows, TileSet into)
    {
        for (var row = 0; row < _rows.Length && rows > 0; row++)
        {
            if (_rows[row] == 0)
                continue;

            into._rows[row] |= _rows[row];
            _rows[row] = 0;
            rows--;
        }
    }

    /// <summary>Takes in the whole of every row that has a tile in it.</summary>
    public void Widen()
    {
        for (var row = 0; row < _rows.Length; row++)
        {
            if (_rows[row] != 0)
                _rows[row] = Columns(0, TileRect.Columns);
        }
    }

    /// <summary>Takes in every tile that borders one of the set's, at a side or a corner.</summary>
    public void Grow()
    {
        var below = 0ul;
        for (var row = 0; row < _rows.Length; row++)
        {
            var (own, above) = (_rows[row], row + 1 < _rows.Length ? _rows[row + 1] : 0);
            var across = below | own | above;
            _rows[row] = (across | across << 1 | across >> 1) & Columns(0, TileRect.Columns);
            below = own;
        }
    }

    /// <summary>Cuts the set into a few blocks that do not overlap. They hold until the next call.</summary>
    public ReadOnlySpan<TileRect> Blocks()
    {
        _blocks.Clear();
        Span<ulong> uncut = stackalloc ulong[TileRect.Rows];
        _rows.CopyTo(uncut);
        for (var bottom = 0; bottom < uncut.Length; bottom++)
        {
            while (uncut[bottom] != 0)
            {
                var left = BitOperations.TrailingZeroCount(uncut[bottom]);
                var right = left + BitOperations.TrailingZeroCount(~(uncut[bottom] >> left));
                var (columns, top) = (Columns(left, right), bottom);
                for (; top < uncut.Length && (uncut[top] & columns) == columns; top++)
                    uncut[top] &= ~columns;
                _blocks.Add(new TileRect(left, bottom, right, top));
            }
        }

        return CollectionsMarshal.AsSpan(_blocks);
    }

    private static ulong Columns(int left, int right) => (1ul << right) - (1ul << left);
}
