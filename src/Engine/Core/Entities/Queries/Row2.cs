using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with two components.</summary>
public readonly ref struct Row<T1, T2> : IRow<Row<T1, T2>>
    where T1 : IComponent where T2 : IComponent
{
    private readonly Row<T1> _rest;
    private readonly ref T2 _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1> rest, ref T2 last)
    {
        _rest = rest;
        _last = ref last;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2> Open(Page page, long writeVersion) =>
        new(Row<T1>.Open(page, writeVersion), ref page.Open<T2>(writeVersion));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2> Advance(Row<T1, T2> row, nint count) =>
        new(Row<T1>.Advance(row._rest, count), ref Unsafe.Add(ref row._last, count));
}
