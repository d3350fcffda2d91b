using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>Walks a query's rows.</summary>
/// <remarks>Everything it calls is inlined, so that it lives in registers. The query benchmark shows a lapse.</remarks>
public ref struct RowEnumerator<TRow>
    where TRow : struct, IRow<TRow>, allows ref struct
{
    private readonly EntityQuery _query;
    private readonly long _startSerial;
    private int _tablesBegun;
    private Page? _page;
    private TRow _firstRow;
    private int _row;

    // The row handed out, for rows that the loop moves on.
    private TRow _current;

    // The end of the rows being walked: the page's rows from before the loop began, or one stretch of them.
    private int _runEnd;

    // Rows below its uniform count match without a test. The count is read from the page for each row: the loop's body
    // may lower it, by disabling a component or destroying an entity further on in the page, and a count kept in a
    // register would hand out that row. The read costs one load, which the page keeps in the cache.
    private Page _surePage;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal RowEnumerator(EntityQuery query)
    {
        query.AdoptNewTables();
        _query = query;
        _startSerial = query.Manager.Serial;
        _surePage = Page.None;
    }

    public readonly TRow Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => TRow.IsMoved ? TRow.Placed(_current, _row) : TRow.At(_firstRow, _row);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        // Moved before the test, so that the test ends the loop. Where no row is sure to match, that may leave the row
        // just past the end of its arrays, and Seek places it anew or clears it.
        if (TRow.IsMoved)
            _current = TRow.Next(_current);
        return ++_row < _surePage.UniformCount || Seek();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Seek()
    {
        while (true)
        {
            for (; _row < _runEnd; _row++)
            {
                if (Matches(_row))
                {
                    if (TRow.IsMoved)
                        _current = TRow.At(_firstRow, _row);
                    return true;
                }
            }

            if (_query.IsWatching ? !NextChangedStretch() : !NextPage())
                return End();
        }
    }

    /// <summary>Moves to all of the next page, for a query that looks at every row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool NextPage()
    {
        _page = _query.PageAfter(_page, ref _tablesBegun);
        if (_page is null)
            return false;

        (_row, _runEnd) = (0, _page.CountBefore(_startSerial));
        _surePage = Matches(0) ? _page : Page.None;
        _firstRow = TRow.Open(_page);
        TRow.MarkWritten(_page, 0, _page.Stretches, _query.Manager.WriteVersion);
        return true;
    }

    /// <summary>Moves to the next stretch in which a watched component was written.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool NextChangedStretch()
    {
        while (true)
        {
            var rowCount = _page?.CountBefore(_startSerial) ?? 0;
            for (var start = _runEnd; start < rowCount; start += Page.StretchRows)
            {
                var stretch = start / Page.StretchRows;
                if (!_query.PassesChangeFilters(_page!, stretch))
                    continue;

                (_row, _runEnd) = (start, Math.Min(start + Page.StretchRows, rowCount));
                _firstRow = TRow.Open(_page!);
                TRow.MarkWritten(_page!, stretch, stretch + 1, _query.Manager.WriteVersion);
                return true;
            }

            _page = _query.PageAfter(_page, ref _tablesBegun);
            if (_page is null)
                return false;
            _runEnd = 0;
        }
    }

    /// <summary>Leaves a moved row of null references, as before the first move, so that reading it throws.</summary>
    /// <remarks>A row placed by its index checks its arrays' bounds, so it needs nothing.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool End()
    {
        if (TRow.IsMoved)
        {
            _current = default;
            (_row, _runEnd, _surePage) = (0, 0, Page.None);
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly bool Matches(int row) => (_page!.Flags[row] & _query.TestedFlags) == _query.WantedFlags;
}
