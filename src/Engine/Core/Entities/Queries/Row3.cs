using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with three components.</summary>
public readonly ref struct Row<T1, T2, T3> : IRow<Row<T1, T2, T3>>
    where T1 : IComponent where T2 : IComponent where T3 : IComponent
{
    private readonly Row<T1, T2> _rest;
    private readonly T3[] _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1, T2> rest, T3[] last)
    {
        _rest = rest;
        _last = last;
    }

    public Entity Entity => _rest.Entity;

    internal int Index => _rest.Index;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _rest.Second;

    public ref T3 Third => ref _last[_rest.Index];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3> Open(Page page) =>
        new(Row<T1, T2>.Open(page), page.Column<T3>());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3> At(Row<T1, T2, T3> row, int index) =>
        new(Row<T1, T2>.At(row._rest, index), row._last);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
        Row<T1, T2>.MarkWritten(page, firstStretch, endStretch, version);
        page.MarkWritten<T3>(firstStretch, endStretch, version);
    }
}
