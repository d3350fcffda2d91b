namespace Wayhold.Game.Entities;

/// <summary>A value per entity, in one array by entity index: the cheapest look-up for a loop over thousands.</summary>
public sealed class EntitySlots<T>
{
    private (Entity Owner, T? Value)[] _slots = [];

    /// <summary>The entity's value, which is the default until it is first written.</summary>
    public ref T? this[Entity entity]
    {
        get
        {
            if (entity.Index >= _slots.Length)
                Array.Resize(ref _slots, Math.Max(entity.Index * 2, 64));

            ref var slot = ref _slots[entity.Index];
            if (slot.Owner != entity)
                slot = (entity, default);
            return ref slot.Value;
        }
    }
}
