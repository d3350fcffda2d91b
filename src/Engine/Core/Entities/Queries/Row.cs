using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity, and the start of a row with one component.</summary>
/// <remarks>
/// These rows hold references that the loop moves on from row to row, so that a loop over them does for each row what
/// a loop over plain arrays does, and counts the rows besides. The entity is found by that count.
/// </remarks>
public readonly ref struct Row : IRow<Row>
{
    private readonly ref Entity _entities;
    private readonly int _index;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(ref Entity entities, int index)
    {
        _entities = ref entities;
        _index = index;
    }

    public Entity Entity => Rows.Skip(ref _entities, _index);

    static bool IRow<Row>.IsMoved => true;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.Open(Page page) => new(ref Rows.Start(page.Entities), 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.At(Row first, int index) => new(ref first._entities, index);

    // The count of rows moves on in the loop itself.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.Next(Row row) => row;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.Placed(Row row, int index) => new(ref row._entities, index);

    // An entity's handle is never written through a row.
    static void IRow<Row>.MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
    }
}
