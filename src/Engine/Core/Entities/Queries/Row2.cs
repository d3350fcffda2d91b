using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity with two components.</summary>
/// <remarks>
/// Wider rows hold arrays and an index rather than references, so that the compiler knows a store into a component for
/// one into an array, and keeps the other components and the rest of the loop's values in registers. With references
/// it must read them again after each store, which costs a wide loop more than the bounds checks that arrays bring.
/// </remarks>
public readonly ref struct Row<T1, T2> : IRow<Row<T1, T2>>
    where T1 : IComponent where T2 : IComponent
{
    private readonly Entity[] _entities;
    private readonly T1[] _first;
    private readonly T2[] _second;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(Entity[] entities, T1[] first, T2[] second, int index)
    {
        (_entities, _first, _second) = (entities, first, second);
        Index = index;
    }

    public Entity Entity => _entities[Index];

    public ref T1 First => ref _first[Index];

    public ref T2 Second => ref _second[Index];

    internal int Index { get; }

    static bool IRow<Row<T1, T2>>.IsMoved => false;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1, T2> IRow<Row<T1, T2>>.Open(Page page) =>
        new(page.Entities, page.Column<T1>(), page.Column<T2>(), 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1, T2> IRow<Row<T1, T2>>.At(Row<T1, T2> first, int index) =>
        new(first._entities, first._first, first._second, index);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row<T1, T2> IRow<Row<T1, T2>>.Next(Row<T1, T2> row) =>
        new(row._entities, row._first, row._second, row.Index + 1);

    // Never moved, so never told its index that way.
    static Row<T1, T2> IRow<Row<T1, T2>>.Placed(Row<T1, T2> row, int index) => row;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void IRow<Row<T1, T2>>.MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
        page.MarkWritten<T1>(firstStretch, endStretch, version);
        page.MarkWritten<T2>(firstStretch, endStretch, version);
    }
}
