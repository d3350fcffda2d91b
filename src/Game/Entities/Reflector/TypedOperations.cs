/*
 * Bridges from a run-time Type to the entity manager's generic methods. On the first request for a
 * type, Prepare closes ForComponent or ForBuffer over it by reflection and creates an instance;
 * later requests get that instance from the cache, and its methods are plain interface calls.
 */
using System.Collections.Concurrent;

namespace Wayhold.Game.Entities;

/// <summary>The entity manager's typed operations for types that are known only at run time, prepared once.</summary>
internal static class TypedOperations
{
    /// <summary>
    /// One instance can serve every entity manager, as it holds no state and is handed the manager
    /// with each call. Threads that race on a new type may prepare two, but GetOrAdd gives both the
    /// stored one.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, IForComponent> Components = new();
    private static readonly ConcurrentDictionary<Type, IForBuffer> Buffers = new();

    public interface IForComponent
    {
        bool Has(EntityManager entities, Entity entity);

        void Add(EntityManager entities, Entity entity, IComponent value);

        void Set(EntityManager entities, Entity entity, IComponent value);
    }

    public interface IForBuffer
    {
        void Add(EntityManager entities, Entity entity);

        void Append(EntityManager entities, Entity entity, bool isClear, IEnumerable<IBufferElement> elements);
    }

    public static IForComponent OfComponent(Type type) =>
        Components.GetOrAdd(type, static type => Prepare<IForComponent>(typeof(ForComponent<>), type));

    public static IForBuffer OfBuffer(Type type) =>
        Buffers.GetOrAdd(type, static type => Prepare<IForBuffer>(typeof(ForBuffer<>), type));

    /// <summary>
    /// MakeGenericType throws if the type breaks the constraint of the operations class, such as a
    /// non-component passed to OfComponent.
    /// </summary>
    private static T Prepare<T>(Type operations, Type type) =>
        (T)Activator.CreateInstance(operations.MakeGenericType(type))!;

    private sealed class ForComponent<T> : IForComponent
        where T : IComponent
    {
        public bool Has(EntityManager entities, Entity entity) => entities.Has<T>(entity);

        public void Add(EntityManager entities, Entity entity, IComponent value) => entities.Add(entity, (T)value);

        public void Set(EntityManager entities, Entity entity, IComponent value) => entities.Set(entity, (T)value);
    }

    private sealed class ForBuffer<T> : IForBuffer
        where T : IBufferElement
    {
        public void Add(EntityManager entities, Entity entity) => entities.AddBuffer<T>(entity);

        public void Append(EntityManager entities, Entity entity, bool isClear, IEnumerable<IBufferElement> elements)
        {
            // Copied out before the buffer is touched: an element of a wrong type throws while the
            // old contents are intact, and a lazy sequence is read to its end before Clear can
            // affect it.
            var typed = elements.Cast<T>().ToArray();
            var buffer = entities.GetBuffer<T>(entity);
            if (isClear)
                buffer.Clear();
            buffer.AddRange(typed);
        }
    }
}
