namespace Wayhold.Game.Battle;

/// <summary>The two buildings that a way joins, first the one that laid it. Empty while it is being drawn.</summary>
public record struct WayEdgeComponent : IComponent
{
    public FixedList<Entity, Slots3<Entity>> joins;

    public readonly int GetCurrentIndex(Entity entity) => joins.IndexOf(entity);

    public readonly int GetOppositeIndex(Entity entity)
    {
        for (var index = 0; index < joins.Count; index++)
        {
            if (joins[index] != entity)
                return index;
        }

        return -1;
    }

    public readonly Entity GetOppositeEntity(Entity entity)
    {
        var index = GetOppositeIndex(entity);
        return index >= 0 ? joins[index] : Entity.Null;
    }
}
