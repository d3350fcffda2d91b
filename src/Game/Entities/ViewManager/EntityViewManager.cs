using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Game.Entities;

/// <summary>The one place where entities with views come into being and go away.</summary>
public sealed class EntityViewManager : IComponent
{
    private readonly TemplatePoolAggregator _pools;
    private readonly Dictionary<Entity, EntityView> _views = [];
    private readonly Dictionary<FixedKey, (Entity Model, Template<EntityView>? View)> _templates = [];
    private readonly BufferManaged<CreateCommand> _instantiateBuffer = new();
    private readonly BufferManaged<DestroyCommand> _destroyBuffer = new();

    public EntityViewManager(IEnumerable<EntityTemplate> registry, IResolver resolver)
    {
        _pools = resolver.Resolve<TemplatePoolAggregator>();
        var config = resolver.Resolve<EntityTemplateConfig>();
        foreach (var template in registry)
            _templates.Add(template.key, (template.model, config.GetView(template.key.ToString())));
    }

    /// <summary>The template entity of a kind, for reading the figures it was authored with.</summary>
    public Entity GetTemplate(FixedKey key) => Find(key).Model;

    public bool TryGetView(Entity entity, [NotNullWhen(true)] out EntityView? view) =>
        _views.TryGetValue(entity, out view);

    public void DoForEach(Action<Entity, EntityView> action)
    {
        foreach (var (entity, view) in _views)
            action(entity, view);
    }

    /// <summary>Makes an entity now. Its view shows nothing of it until the presentation phase.</summary>
    public Entity Instantiate(EntityManager entities, FixedKey key)
    {
        var view = GetViewTemplate(key);
        var entity = entities.Instantiate(GetTemplate(key));
        RegisterExistEntity(entities, entity, view);
        return entity;
    }

    public void RegisterExistEntity(EntityManager entities, Entity entity, EntityIdentifier identifier) =>
        RegisterExistEntity(entities, entity, GetViewTemplate(identifier.id));

    public void RegisterExistEntity(EntityManager entities, Entity entity, Template<EntityView> viewTemplate)
    {
        if (_views.ContainsKey(entity))
            throw new ArgumentException($"Entity {entity} already has a view.", nameof(entity));

        var view = _pools.Spawn(viewTemplate);
        if (entities.TryGetComponentObject(entity, out ViewReferenceComponent? reference))
            reference.view = view;
        if (entities.Has<AutoUpdateViewTagComponent>(entity))
            entities.Set(entity, new AutoUpdateViewTagComponent { forceUpdateVersion = 1 });
        _views.Add(entity, view);
        view.Bind(entity);
    }

    /// <summary>Records a view that is not pooled. The caller binds it.</summary>
    public void SelfRegistration(Entity entity, EntityView view) => _views[entity] = view;

    /// <summary>Destroys an entity now and returns its view to the pool.</summary>
    public void Destroy(EntityManager entities, Entity entity)
    {
        if (entities.TryGetComponentObject(entity, out ViewReferenceComponent? reference))
            reference.view = null;
        if (_views.Remove(entity, out var view))
            view.BindBreak();
        entities.Destroy(entity);
    }

    /// <summary>Queues a blank creation, for the caller to fill, for the end of this frame's simulation.</summary>
    public CreateCommand LazyInstantiate() => _instantiateBuffer.AddFromPool();

    [Obsolete("Use DestroyQueueComponentTag")]
    public void LazyDestroy(EntityManager entities, Entity entity)
    {
        entities.SetEnabled<DestroyQueueComponentTag>(entity, true);
        _destroyBuffer.AddFromPool().SetEntity(entity);
    }

    public void ExecuteLazy(EntityManager entities)
    {
        ExecuteLazyDestroy(entities);
        ExecuteLazyInstantiate(entities);
    }

    public void ExecuteLazyDestroy(EntityManager entities) => _destroyBuffer.Drain(
        (Manager: this, Entities: entities),
        static (context, command) => context.Manager.Destroy(context.Entities, command.entity));

    public void ExecuteLazyInstantiate(EntityManager entities) => _instantiateBuffer.Drain(
        (Manager: this, Entities: entities),
        static (context, command) => context.Manager.Create(context.Entities, command));

    /// <summary>Destroys every bound entity of a lifetime class, and drops all pending commands.</summary>
    public void DestroyContextEntities(EntityManager entities, EntityContextType context)
    {
        _destroyBuffer.Clear();
        _instantiateBuffer.Clear();
        foreach (var entity in _views.Keys.ToArray())
        {
            // An entity that was destroyed behind the manager's back must not keep its view either.
            if (!entities.Exists(entity) || entities.Read<EntityContextComponent>(entity).context == context)
                Destroy(entities, entity);
        }
    }

    /// <summary>A view of the kind that is bound to no entity.</summary>
    public EntityView InstantiateView(FixedKey key) => _pools.Spawn(GetViewTemplate(key));

    public void DestroyView(ref EntityView? view)
    {
        view?.BindBreak();
        view = null;
    }

    private void Create(EntityManager entities, CreateCommand command)
    {
        var entity = Instantiate(entities, command.key);
        foreach (var change in command.dates)
            change.Execute(entities, entity);
    }

    private Template<EntityView> GetViewTemplate(FixedKey key) =>
        Find(key).View ?? throw new InvalidOperationException($"The entity key '{key}' has no view template.");

    private (Entity Model, Template<EntityView>? View) Find(FixedKey key) => _templates.TryGetValue(key, out var found)
        ? found
        : throw new KeyNotFoundException($"The entity key '{key}' is not registered.");
}
