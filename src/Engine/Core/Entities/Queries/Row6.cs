/*
 * Wraps a five-component row and adds a reference to a sixth component. Each narrower row holds
 * the next, so First is handed down level by level to the array in the two-component row, and a
 * change to a narrower row's Open or Advance also affects this one.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with six components.</summary>
public readonly ref struct Row<T1, T2, T3, T4, T5, T6> : IRow<Row<T1, T2, T3, T4, T5, T6>>
    where T1 : IComponent where T2 : IComponent where T3 : IComponent
    where T4 : IComponent where T5 : IComponent where T6 : IComponent
{
    private readonly Row<T1, T2, T3, T4, T5> _rest;
    private readonly ref T6 _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1, T2, T3, T4, T5> rest, ref T6 last)
    {
        _rest = rest;
        _last = ref last;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _rest.Second;

    public ref T3 Third => ref _rest.Third;

    public ref T4 Fourth => ref _rest.Fourth;

    public ref T5 Fifth => ref _rest.Fifth;

    public ref T6 Sixth => ref _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3, T4, T5, T6> Open(Page page, long writeVersion) =>
        new(Row<T1, T2, T3, T4, T5>.Open(page, writeVersion), ref page.Open<T6>(writeVersion));

    /// <summary>
    /// Passes the same count to both parts: from row 3, a count of 2 puts the sixth component's
    /// reference at element 5. The given row is left as it was, so the caller must keep the result.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3, T4, T5, T6> Advance(Row<T1, T2, T3, T4, T5, T6> row, nint count) =>
        new(Row<T1, T2, T3, T4, T5>.Advance(row._rest, count), ref Unsafe.Add(ref row._last, count));
}
