namespace Wayhold.Game.Battle;

/// <summary>A point of the ground and the entities there, nearest first.</summary>
public record struct InputHit
{
    public Vector3 point;
    public FixedList<Entity, Slots7<Entity>> entities;

    public readonly bool IsHasEntity => !entities.IsEmpty;

    public readonly Entity First => entities[0];

    public readonly bool TryGetEntity(out Entity entity)
    {
        entity = IsHasEntity ? First : Entity.Null;
        return IsHasEntity;
    }
}
