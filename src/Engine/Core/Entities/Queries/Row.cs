using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity, and the start of a row with one component.</summary>
/// <remarks>
/// These rows hold references that the loop moves on from row to row, so that a loop over them does for each row what
/// a loop over plain arrays does, and counts the rows besides.
/// </remarks>
public readonly ref struct Row : IRow<Row>
{
    private readonly ref Entity _entity;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Row(ref Entity entity) => _entity = ref entity;

    public Entity Entity => _entity;

    static bool IRow<Row>.IsMoved => true;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.Open(Page page) => new(ref Rows.Start(page.Entities));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.At(Row first, int index) => new(ref Rows.Skip(ref first._entity, index));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Row IRow<Row>.Next(Row row) => new(ref Rows.Next(ref row._entity));

    // An entity's handle is never written through a row.
    static void IRow<Row>.MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
    }
}
