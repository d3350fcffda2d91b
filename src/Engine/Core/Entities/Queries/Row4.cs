/*
 * Extends a three-component row by a reference to a fourth component. The first three are reached
 * by index through arrays, the fourth directly, so Open and Advance must treat both parts alike to
 * keep them on one row.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with four components.</summary>
public readonly ref struct Row<T1, T2, T3, T4> : IRow<Row<T1, T2, T3, T4>>
    where T1 : IComponent where T2 : IComponent where T3 : IComponent
    where T4 : IComponent
{
    private readonly Row<T1, T2, T3> _rest;
    private readonly ref T4 _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1, T2, T3> rest, ref T4 last)
    {
        _rest = rest;
        _last = ref last;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _rest.Second;

    public ref T3 Third => ref _rest.Third;

    public ref T4 Fourth => ref _last;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3, T4> Open(Page page, long writeVersion) =>
        new(Row<T1, T2, T3>.Open(page, writeVersion), ref page.Open<T4>(writeVersion));

    /// <summary>
    /// The count is in elements, not bytes, and Unsafe.Add checks no bounds, so the caller must
    /// keep the result within the column.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row<T1, T2, T3, T4> Advance(Row<T1, T2, T3, T4> row, nint count) =>
        new(Row<T1, T2, T3>.Advance(row._rest, count), ref Unsafe.Add(ref row._last, count));
}
