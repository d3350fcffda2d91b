using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wayhold.Engine.Entities;

/// <summary>An entity, as the start of every wider row.</summary>
public readonly ref struct Row : IRow<Row>
{
    private readonly ref Entity _entity;

    private Row(ref Entity entity) => _entity = ref entity;

    public Entity Entity => _entity;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row Open(Page page, long writeVersion) => new(ref MemoryMarshal.GetArrayDataReference(page.Entities));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Row Advance(Row row, nint count) => new(ref Unsafe.Add(ref row._entity, count));
}
