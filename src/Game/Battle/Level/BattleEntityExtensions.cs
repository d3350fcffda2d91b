namespace Wayhold.Game.Battle;

/// <summary>The questions that every part of the battle asks about an entity.</summary>
public static class BattleEntityExtensions
{
    public static AffiliationConstantID SideOf(this EntityManager entities, Entity entity) =>
        entities.Read<AffiliationComponent>(entity).value;

    public static Vector3 PositionOf(this EntityManager entities, Entity entity) =>
        entities.Read<EntityTransform>(entity).Position;

    public static FixedKey KindOf(this EntityManager entities, Entity entity) =>
        entities.Read<EntityIdentifier>(entity).id;

    /// <summary>The entity of the view that the collider is part of.</summary>
    /// <remarks>A view labels the colliders that it has when it is bound; one added later is looked up.</remarks>
    public static Entity GetEntity(this Collider collider) => collider.Entity.IsNull
        ? collider.Node.FindAbove<EntityView>()?.Entity ?? Entity.Null
        : collider.Entity;

    public static EntityViewManager ViewManager(this EntityManager entities) =>
        entities.GetSingletonObject<EntityViewManager>();

    public static bool IsBuilding(this EntityManager entities, Entity entity) => entities.Has<WayNodeComponent>(entity);

    /// <summary>The entity exists and is not queued for destruction.</summary>
    public static bool IsAlive(this EntityManager entities, Entity entity) =>
        entities.Has<DestroyQueueComponentTag>(entity) && !entities.IsEnabled<DestroyQueueComponentTag>(entity);

    /// <summary>Has the entity and its view removed a frame from now; until then most systems pass it by.</summary>
    public static void QueueDestruction(this EntityManager entities, Entity entity) =>
        entities.SetEnabled<DestroyQueueComponentTag>(entity, true);

    /// <summary>Queues a blank command for the caller to fill.</summary>
    public static TCommand QueueCommand<TCommand>(this EntityManager entities)
        where TCommand : class, ICommandManaged, new() =>
        entities.GetSingletonObject<BufferManaged<TCommand>>().AddFromPool();
}
