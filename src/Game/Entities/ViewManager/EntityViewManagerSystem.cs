using Wayhold.Engine.Physics;

namespace Wayhold.Game.Entities;

/// <summary>Owns the view manager, and carries out the destructions and creations that a frame has asked for.</summary>
[UpdateIn<LateSimulationPhase>]
public sealed class EntityViewManagerSystem : EntitySystem
{
    private const int StretchedColliderLayer = 10;

    private IResolver _resolver = null!;
    private Entity _managerContainer;

    private EntityViewManager Manager => Entities.GetSingletonObject<EntityViewManager>();

    [Inject]
    public void Construct(IResolver resolver) => _resolver = resolver;

    /// <summary>Places one entity of a level. Each override replaces, or adds to, what the template has.</summary>
    public Entity Instantiate(string key, TransformPack pack, params IEnumerable<IComponent?> overrides)
    {
        var entity = Manager.Instantiate(Entities, key);
        Place(entity, pack);
        foreach (var component in overrides.OfType<IComponent>())
            EntityManagerReflector.AddComponentData(Entities, entity, component);
        return entity;
    }

    /// <summary>Tears the level down.</summary>
    public void DestroyAll() => Manager.DestroyContextEntities(Entities, EntityContextType.Level);

    protected override void OnCreate() => Require<EntityBuffer<EntityTemplate>>();

    protected override void OnStart()
    {
        if (Entities.Exists(_managerContainer))
            return;

        var registry = Entities.GetSingletonObject<EntityBuffer<EntityTemplate>>();
        _managerContainer = Entities.CreateSingleton(new EntityViewManager(registry, _resolver), "EntityViewManager");
    }

    protected override void OnUpdate()
    {
        var manager = Manager;
        foreach (var doomed in Query<DestroyQueueComponentTag>())
        {
            if (doomed.First.isNextFrame)
                doomed.First.isNextFrame = false;
            else
                manager.Destroy(Entities, doomed.Entity);
        }

        manager.ExecuteLazy(Entities);
    }

    private void Place(Entity entity, TransformPack pack)
    {
        var (position, rotation) = (pack.GetPosition(), Rotations.Euler(pack.GetRotation()));
        var isStretched = pack.IsNotUniform();
        Entities.Set(entity, new EntityTransform(position, rotation, isStretched ? 1 : pack.sX));

        // A view applies the matrix last, so one left as it was baked would pull the node back to the origin.
        if (isStretched || Entities.Has<EntityMatrix>(entity))
            Entities.Set(entity, EntityMatrix.From(position, rotation, pack.GetScale()));

        if (isStretched && Entities.Has<EntityCollider>(entity))
        {
            var filter = CollisionMatrixToFilter.GetCollisionFilter(StretchedColliderLayer, groupIndex: 0);
            Entities.Set(entity, EntityCollider.Box(pack.GetScale(), filter));
        }
    }
}
