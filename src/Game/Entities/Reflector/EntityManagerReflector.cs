/*
 * Serves callers that hold just a Type or a value typed as an interface. Each call fetches the
 * operations for that type from TypedOperations and forwards to them. For components the type
 * comes from the value itself, so a null value throws.
 */
namespace Wayhold.Game.Entities;

/// <summary>Applies components and buffers to a live entity by their run-time type.</summary>
public static class EntityManagerReflector
{
    public static bool HasComponent(EntityManager entities, Entity entity, Type type) =>
        TypedOperations.OfComponent(type).Has(entities, entity);

    public static void SetComponentData(EntityManager entities, Entity entity, IComponent componentData) =>
        TypedOperations.OfComponent(componentData.GetType()).Set(entities, entity, componentData);

    /// <summary>Adds the component, or overwrites it if the entity has it.</summary>
    public static void AddComponentData(EntityManager entities, Entity entity, IComponent componentData) =>
        TypedOperations.OfComponent(componentData.GetType()).Add(entities, entity, componentData);

    public static void AddBuffer(
        EntityManager entities, Entity entity, Type type, params IEnumerable<IBufferElement> dates)
    {
        // The buffer must exist before the elements go in, because Append fetches it with
        // GetBuffer.
        TypedOperations.OfBuffer(type).Add(entities, entity);
        AddBufferElements(entities, entity, type, isClear: false, dates);
    }

    /// <summary>
    /// Replaces the contents if isClear is true, otherwise appends. Each element must be castable
    /// to the given type.
    /// </summary>
    public static void AddBufferElements(
        EntityManager entities, Entity entity, Type type, bool isClear, IEnumerable<IBufferElement> dates) =>
        TypedOperations.OfBuffer(type).Append(entities, entity, isClear, dates);
}
