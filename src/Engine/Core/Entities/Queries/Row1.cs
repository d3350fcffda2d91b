using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with one component.</summary>
public readonly ref struct Row<T1> : IRow<Row<T1>>
    where T1 : IComponent
{
    private readonly Row _rest;
    private readonly T1[] _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row rest, T1[] last)
    {
        _rest = rest;
        _last = last;
    }

    public Entity Entity => _rest.Entity;

    internal int Index => _rest.Index;

    public ref T1 First => ref _last[_rest.Index];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1> Open(Page page) =>
        new(Row.Open(page), page.Column<T1>());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1> At(Row<T1> row, int index) =>
        new(Row.At(row._rest, index), row._last);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
        Row.MarkWritten(page, firstStretch, endStretch, version);
        page.MarkWritten<T1>(firstStretch, endStretch, version);
    }
}
