namespace Wayhold.Game.Entities;

/// <summary>Compares the kinds of entities.</summary>
public static class EntityIdentifierExtensions
{
    /// <summary>Whether both entities have a kind, and the same one.</summary>
    public static bool CompareByIdentifier(this EntityManager entities, Entity entity1, Entity entity2) =>
        entities.TryGetComponent(entity1, out EntityIdentifier first)
        && entities.TryGetComponent(entity2, out EntityIdentifier second)
        && first.id == second.id;

    public static bool CompareByIdentifier(this Entity entity1, Entity entity2, EntityManager entities) =>
        entities.CompareByIdentifier(entity1, entity2);
}
