using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with two components.</summary>
public readonly ref struct Row<T1, T2> : IRow<Row<T1, T2>>
    where T1 : IComponent where T2 : IComponent
{
    private readonly Row<T1> _rest;
    private readonly T2[] _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1> rest, T2[] last)
    {
        _rest = rest;
        _last = last;
    }

    public Entity Entity => _rest.Entity;

    internal int Index => _rest.Index;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _last[_rest.Index];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2> Open(Page page) =>
        new(Row<T1>.Open(page), page.Column<T2>());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2> At(Row<T1, T2> row, int index) =>
        new(Row<T1>.At(row._rest, index), row._last);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
        Row<T1>.MarkWritten(page, firstStretch, endStretch, version);
        page.MarkWritten<T2>(firstStretch, endStretch, version);
    }
}
