using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wayhold.Engine.Entities;

/// <summary>Walks a query's rows.</summary>
/// <remarks>Nothing here may take the enumerator's address: inlined whole, it lives in registers.</remarks>
public ref struct RowEnumerator<TRow>
    where TRow : struct, IRow<TRow>, allows ref struct
{
    private readonly EntityQuery _query;
    private readonly long _startSerial;
    private readonly uint _testedFlags;
    private readonly uint _wantedFlags;
    private Page? _page;
    private TRow _firstRow;
    private ref uint _flags;
    private nint _row;
    private nint _rowCount;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal RowEnumerator(EntityQuery query)
    {
        _query = query;
        _startSerial = query.Manager.Serial;
        _testedFlags = query.TestedFlags;
        _wantedFlags = query.WantedFlags;
    }

    public readonly TRow Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => TRow.Advance(_firstRow, _row);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        while (true)
        {
            while (++_row < _rowCount)
            {
                if ((Unsafe.Add(ref _flags, _row) & _testedFlags) == _wantedFlags)
                    return true;
            }

            _page = _query.PageAfter(_page);
            if (_page is null)
                return false;

            _firstRow = TRow.Open(_page, _query.Manager.WriteVersion);
            _flags = ref MemoryMarshal.GetArrayDataReference(_page.Flags);
            _rowCount = _page.CountBefore(_startSerial);
            _row = -1;
        }
    }
}
