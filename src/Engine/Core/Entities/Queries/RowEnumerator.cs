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

    // The end of the rows being walked: the page's rows from before the loop began, or one stretch of them.
    private int _runEnd;

    // Rows below its uniform count match without a test. Read from the page, because the loop's body may lower it.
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
        get => TRow.At(_firstRow, _row);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => ++_row < _surePage.UniformCount || Seek();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Seek()
    {
        while (true)
        {
            for (; _row < _runEnd; _row++)
            {
                if (Matches(_row))
                    return true;
            }

            if (_query.IsWatching ? !NextChangedStretch() : !NextPage())
                return false;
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly bool Matches(int row) => (_page!.Flags[row] & _query.TestedFlags) == _query.WantedFlags;
}
