/*
 * Pairs a plain row, which finds the entity by a count, with a reference to that row's component.
 * RowEnumerator places it with At, steps it with Next, and gives it the current count through
 * Placed when the row is read. Between those calls the reference is ahead of the count, so Entity
 * and First agree only after At or Placed.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with one component.</summary>
public readonly ref struct Row<T1> : IRow<Row<T1>>
    where T1 : IComponent
{
    private readonly Row _rest;
    private readonly ref T1 _first;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row rest, ref T1 first)
    {
        _rest = rest;
        _first = ref first;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _first;

    static bool IRow<Row<T1>>.IsMoved => true;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1> IRow<Row<T1>>.Open(Page page) =>
        new(Rows.Open<Row>(page), ref Rows.Start(page.Column<T1>()));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1> IRow<Row<T1>>.At(Row<T1> first, int index) =>
        new(Rows.At(first._rest, index), ref Rows.Skip(ref first._first, index));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1> IRow<Row<T1>>.Next(Row<T1> row) =>
        new(Rows.Next(row._rest), ref Rows.Next(ref row._first));

    /// <summary>
    /// Sets only the count, as Next has already moved the reference: after At for row 0 and three
    /// calls of Next, the reference is at element 3, and Placed with 3 makes the entity match.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1> IRow<Row<T1>>.Placed(Row<T1> row, int index) => new(Rows.Placed(row._rest, index), ref row._first);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void IRow<Row<T1>>.MarkWritten(Page page, int firstStretch, int endStretch, long version) =>
        page.MarkWritten<T1>(firstStretch, endStretch, version);
}
