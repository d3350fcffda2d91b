/*
 * Pairs an entity with its manager so that tests can read it in one word. Each property asks the
 * manager at the moment it is read, so a health or position must be kept in a local to compare it
 * across frames. Equality is by manager and entity, which lets tests compare whole arrays of
 * these.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;

namespace Wayhold.Game.Tests;

/// <summary>An entity of a <see cref="TestBattle"/>, with what tests most often ask about it.</summary>
public readonly record struct TestEntity(EntityManager Entities, Entity Entity)
{
    public bool Exists => Entities.Exists(Entity);

    public bool IsAlive => Entities.IsAlive(Entity);

    public string Kind => Entities.KindOf(Entity).ToString();

    public AffiliationConstantID Side => Entities.SideOf(Entity);

    public Vector3 Position => Entities.PositionOf(Entity);

    public int Health => Get<HealthComponent>().value;

    public int Level => Get<BuildingLevelComponent>().level;

    /// <summary>The buildings that this one sends units to.</summary>
    public TestEntity[] Destinations =>
        [.. Get<WayNodeComponent>().nodeDirections.Select(way => way.destination).Select(Wrap)];

    public TestEntity[] Edges => [.. Get<WayNodeComponent>().edges.Select(Wrap)];

    public static implicit operator Entity(TestEntity entity) => entity.Entity;

    /// <summary>
    /// Returns a reference, so assigning to a field of the result changes the entity itself.
    /// </summary>
    public ref T Get<T>() where T : IComponent => ref Entities.Get<T>(Entity);

    /// <summary>
    /// Kind is asked only of an entity that exists, so a failed assertion can still print one that
    /// is gone.
    /// </summary>
    public override string ToString() => Exists ? $"{Kind}{Entity}" : $"{Entity}";

    private TestEntity Wrap(Entity entity) => new(Entities, entity);
}
