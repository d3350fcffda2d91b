/*
 * Adds a third component array to a two-component row, whose index serves all the arrays. The row
 * is not moved: RowEnumerator keeps the one that Open made for the page and builds the current one
 * with At whenever Current is read. Open, At, Next and MarkWritten let the narrower row do its
 * share and then see to the third component.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with three components.</summary>
public readonly ref struct Row<T1, T2, T3> : IRow<Row<T1, T2, T3>>
    where T1 : IComponent where T2 : IComponent where T3 : IComponent
{
    private readonly Row<T1, T2> _rest;
    private readonly T3[] _third;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Row<T1, T2> rest, T3[] third)
    {
        _rest = rest;
        _third = third;
    }

    public Entity Entity => _rest.Entity;

    public ref T1 First => ref _rest.First;

    public ref T2 Second => ref _rest.Second;

    /// <summary>
    /// The index is kept only in the narrower row, so this array cannot fall out of step with the
    /// others.
    /// </summary>
    public ref T3 Third => ref _third[_rest.Index];

    static bool IRow<Row<T1, T2, T3>>.IsMoved => false;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1, T2, T3> IRow<Row<T1, T2, T3>>.Open(Page page) =>
        new(Rows.Open<Row<T1, T2>>(page), page.Column<T3>());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1, T2, T3> IRow<Row<T1, T2, T3>>.At(Row<T1, T2, T3> first, int index) =>
        new(Rows.At(first._rest, index), first._third);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1, T2, T3> IRow<Row<T1, T2, T3>>.Next(Row<T1, T2, T3> row) =>
        new(Rows.Next(row._rest), row._third);

    // Never moved, so never told its index that way.
    static Row<T1, T2, T3> IRow<Row<T1, T2, T3>>.Placed(Row<T1, T2, T3> row, int index) => row;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void IRow<Row<T1, T2, T3>>.MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
        // Marks T1 and T2, and the next call T3, whether or not the loop's body stores into them.
        // The end is exclusive: 2 and 3 mark stretch 2 alone.
        Rows.MarkWritten<Row<T1, T2>>(page, firstStretch, endStretch, version);
        page.MarkWritten<T3>(firstStretch, endStretch, version);
    }
}
