using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with three components.</summary>
public readonly ref struct Row<T1, T2, T3> : IRow<Row<T1, T2, T3>>
    where T1 : IComponent where T2 : IComponent where T3 : IComponent
{
    private readonly Row<T1, T2> _rest;
    private readonly ref T3 _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1, T2> rest, ref T3 last)
    {
        _rest = rest;
        _last = ref last;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _rest.Second;

    public ref T3 Third => ref _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3> Open(Page page, long writeVersion) =>
        new(Row<T1, T2>.Open(page, writeVersion), ref page.Open<T3>(writeVersion));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3> Advance(Row<T1, T2, T3> row, nint count) =>
        new(Row<T1, T2>.Advance(row._rest, count), ref Unsafe.Add(ref row._last, count));
}
