using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity, as the start of every wider row.</summary>
/// <remarks>
/// Rows hold arrays and an index rather than references, so that the compiler knows a store into a component for
/// an array element, which leaves everything else it holds in registers.
/// </remarks>
public readonly ref struct Row : IRow<Row>
{
    private readonly Entity[] _entities;

    private Row(Entity[] entities, int index)
    {
        _entities = entities;
        Index = index;
    }

    public Entity Entity => _entities[Index];

    internal int Index { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row Open(Page page) => new(page.Entities, 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row At(Row row, int index) => new(row._entities, index);

    // An entity's handle is never written through a row.
    public static void MarkWritten(Page page, int firstStretch, int endStretch, long version)
    {
    }
}
