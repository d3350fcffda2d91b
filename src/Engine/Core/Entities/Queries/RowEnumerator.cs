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
    private nint _row;
    private nint _rowCount;

    // Rows below this match without a test. A reference, because the loop's body may lower it.
    private ref readonly nint _sureCount;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal RowEnumerator(EntityQuery query)
    {
        query.AdoptNewTables();
        _query = query;
        _startSerial = query.Manager.Serial;
        _sureCount = ref Page.NoRows;
    }

    public readonly TRow Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => TRow.Advance(_firstRow, _row);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext() => ++_row < _sureCount || Seek();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Seek()
    {
        while (true)
        {
            for (; _row < _rowCount; _row++)
            {
                if (Matches(_row))
                    return true;
            }

            _page = _query.PageAfter(_page, ref _tablesBegun);
            if (_page is null)
                return false;

            _rowCount = _page.CountBefore(_startSerial);
            _row = 0;
            _sureCount = ref Matches(0) ? ref _page.UniformCount : ref Page.NoRows;
            _firstRow = TRow.Open(_page, _query.Manager.WriteVersion);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly bool Matches(nint row) => (_page!.Flags[row] & _query.TestedFlags) == _query.WantedFlags;
}
