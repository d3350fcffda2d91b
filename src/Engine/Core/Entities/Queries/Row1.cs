using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with one component.</summary>
public readonly ref struct Row<T1> : IRow<Row<T1>>
    where T1 : IComponent
{
    private readonly Row _rest;
    private readonly ref T1 _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row rest, ref T1 last)
    {
        _rest = rest;
        _last = ref last;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1> Open(Page page, long writeVersion) =>
        new(Row.Open(page, writeVersion), ref page.Open<T1>(writeVersion));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1> Advance(Row<T1> row, nint count) =>
        new(Row.Advance(row._rest, count), ref Unsafe.Add(ref row._last, count));
}
