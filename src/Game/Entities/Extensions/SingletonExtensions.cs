/*
 * Creates singleton entities and finds them again by querying for their component type. Both value
 * getters go through GetSingletonEntity, which throws on no match and on several, so HasSingleton
 * is the question to ask first when the entity may be absent.
 */
namespace Wayhold.Game.Entities;

/// <summary>Reaches one-of-a-kind entities by the component they carry. Fails unless there is exactly one.</summary>
public static class SingletonExtensions
{
    /// <summary>
    /// Does not look for an existing one: after a second call with the same T, the getters throw.
    /// </summary>
    public static Entity CreateSingleton<T>(this EntityManager entities, T value, string? name = null)
        where T : IComponent
    {
        var entity = entities.Create(name ?? typeof(T).Name);
        entities.Add(entity, value);
        return entity;
    }

    public static bool HasSingleton<T>(this EntityManager entities)
        where T : IComponent => entities.Query<T>().Count == 1;

    /// <summary>
    /// Assign through the reference to change the stored value; a plain local holds a copy.
    /// </summary>
    public static ref T GetSingleton<T>(this EntityManager entities)
        where T : struct, IComponent => ref entities.Get<T>(entities.GetSingletonEntity<T>());

    public static T GetSingletonObject<T>(this EntityManager entities)
        where T : class, IComponent => entities.Read<T>(entities.GetSingletonEntity<T>());

    public static Entity GetSingletonEntity<T>(this EntityManager entities)
        where T : IComponent
    {
        var query = entities.Query().With<T>();
        var count = query.Count;
        return count == 1
            ? query.FirstOrNull()
            : throw new InvalidOperationException($"Need single entity {typeof(T).FullName}, but has {count}");
    }
}
