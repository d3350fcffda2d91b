/*
 * Wraps a four-component row and adds a reference to a fifth component. Reads of the entity and
 * the first four components pass down through the nested rows, while Open and Advance build a new
 * value from the inside out.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with five components.</summary>
public readonly ref struct Row<T1, T2, T3, T4, T5> : IRow<Row<T1, T2, T3, T4, T5>>
    where T1 : IComponent where T2 : IComponent where T3 : IComponent
    where T4 : IComponent where T5 : IComponent
{
    private readonly Row<T1, T2, T3, T4> _rest;
    /// <summary>
    /// Being readonly, the reference cannot be pointed at another element once the row is built,
    /// but the component behind it can still be written through Fifth.
    /// </summary>
    private readonly ref T5 _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1, T2, T3, T4> rest, ref T5 last)
    {
        _rest = rest;
        _last = ref last;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _rest.Second;

    public ref T3 Third => ref _rest.Third;

    public ref T4 Fourth => ref _rest.Fourth;

    public ref T5 Fifth => ref _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3, T4, T5> Open(Page page, long writeVersion) =>
        new(Row<T1, T2, T3, T4>.Open(page, writeVersion), ref page.Open<T5>(writeVersion));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3, T4, T5> Advance(Row<T1, T2, T3, T4, T5> row, nint count) =>
        new(Row<T1, T2, T3, T4>.Advance(row._rest, count), ref Unsafe.Add(ref row._last, count));
}
