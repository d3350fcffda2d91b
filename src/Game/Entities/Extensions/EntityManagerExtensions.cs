/*
 * Wraps the entity manager's Has, Add, Remove and Read. The adding forms differ in what becomes of
 * a value that is already there: AddIfMissing keeps it, while the other two go straight to Add,
 * which overwrites it. The TryGet pair, one for structs and one for classes, asks Has before it
 * reads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Game.Entities;

/// <summary>Component operations that do not mind whether the entity has the component.</summary>
public static class EntityManagerExtensions
{
    public static void AddIfMissing<T>(this EntityManager entities, Entity entity)
        where T : IComponent, new()
    {
        if (!entities.Has<T>(entity))
            entities.Add(entity, new T());
    }

    public static void RemoveIfExists<T>(this EntityManager entities, Entity entity)
        where T : IComponent => entities.Remove<T>(entity);

    public static void AddComponentData<T>(this EntityManager entities, Entity entity, T component)
        where T : IComponent => entities.Add(entity, component);

    public static void AddOrSetComponentData<T>(this EntityManager entities, Entity entity, T component)
        where T : IComponent => entities.Add(entity, component);

    public static bool TryGetComponent<T>(this EntityManager entities, Entity entity, out T component)
        where T : struct, IComponent
    {
        var isFound = entities.Has<T>(entity);
        // Default can equal a value that is really stored, so callers must go by the returned
        // bool.
        component = isFound ? entities.Read<T>(entity) : default;
        return isFound;
    }

    public static bool TryGetComponentObject<T>(
        this EntityManager entities, Entity entity, [NotNullWhen(true)] out T? component)
        where T : class, IComponent
    {
        // A component that is present but stored as null counts as not found.
        component = entities.Has<T>(entity) ? entities.Read<T>(entity) : null;
        return component is not null;
    }
}
