using Wayhold.Engine.Physics;

namespace Wayhold.Game.Entities;

/// <summary>The root of an entity's pooled view. It passes the entity's data on to the component views below.</summary>
public class EntityView : NodeComponent, IEntityView, IPoolObject
{
    private readonly OrderedDictionary<Type, List<IEntityComponentView>> _viewMap = [];
    private List<Collider>? _colliders;

    public Action<IPoolObject>? ReleaseRequestAction { get; set; }

    public Entity Entity { get; private set; }

    public Node Transform => Node;

    public WorldManager WorldManager { get; private set; } = null!;

    public EntityManager EntityManager => WorldManager.Entities;

    [Inject]
    public void Construct(WorldManager worldManager) => WorldManager = worldManager;

    public void AddComponentView(IEntityComponentView view)
    {
        if (!_viewMap.TryGetValue(view.DataType, out var views))
            views = _viewMap[view.DataType] = [];
        if (views.Contains(view))
            return;

        views.Add(view);
        view.EntityView = this;
        view.OnAddComponent();
        AnnounceChangedViews();
    }

    public void RemoveComponentView(IEntityComponentView view)
    {
        if (!_viewMap.TryGetValue(view.DataType, out var views))
            return;

        view.OnRemoveComponent();
        views.Remove(view);
        AnnounceChangedViews();
    }

    public void Bind(Entity entity)
    {
        Entity = entity;
        Label(entity);
        ForEachComponentView(static view => view.Bind());
    }

    public void BindBreak()
    {
        ForEachComponentView(static view => view.BindBreak());
        Entity = Entity.Null;
        Label(Entity.Null);
        ReleaseRequestAction?.Invoke(this);
    }

    public void UpdateData<TData>(ref TData data) where TData : IComponent => Push(ViewsOf<TData>(), ref data);

    public void UpdateData(IComponent? value)
    {
        if (value is null || !_viewMap.TryGetValue(value.GetType(), out var views))
            return;

        for (var index = 0; index < views.Count; index++)
            views[index].UpdateData(ref value);
    }

    public TComponentData GetComponentData<TComponentData>() where TComponentData : IComponent =>
        EntityManager.Read<TComponentData>(Entity);

    public TView? GetComponentView<TView>() where TView : class, IEntityComponentView =>
        _viewMap.Values.SelectMany(views => views).OfType<TView>().FirstOrDefault();

    public void SetComponentViewEnable<TView>(bool value) where TView : class, IEntityComponentView =>
        GetComponentView<TView>()?.SetViewEnable(value);

    public void OnSpawn() { }

    public void OnRelease() { }

    /// <summary>The living list of a type's component views, or null while there has never been one.</summary>
    internal List<IEntityComponentView>? ViewsOf<TData>() => _viewMap.GetValueOrDefault(typeof(TData));

    internal static void Push<TData>(List<IEntityComponentView>? views, ref TData data) where TData : IComponent
    {
        for (var index = 0; index < views?.Count; index++)
            (views[index] as IEntityComponentView<TData>)?.UpdateData(ref data);
    }

    protected override void OnWake()
    {
        foreach (var view in Node.FindAllBelow<IEntityComponentView>())
            AddComponentView(view);
    }

    // Colliders of an entity view nested below this one are that view's to label.
    private void Label(Entity entity)
    {
        _colliders ??= Node.FindAllBelow<Collider>().FindAll(collider => collider.Node.FindAbove<EntityView>() == this);
        foreach (var collider in _colliders)
            collider.Entity = entity;
    }

    // The update systems remember a bound entity's component views until its force version moves on.
    private void AnnounceChangedViews()
    {
        if (Entity.IsNull || WorldManager?.Instance?.Entities.Has<AutoUpdateViewTagComponent>(Entity) != true)
            return;

        // Version 0 means that they remember nothing; asking for the tag is then enough to get a push.
        ref var tag = ref EntityManager.Get<AutoUpdateViewTagComponent>(Entity);
        if (tag.forceUpdateVersion != 0)
            tag.forceUpdateVersion++;
    }

    // By index, because a component view may attach others while it is being called.
    private void ForEachComponentView(Action<IEntityComponentView> action)
    {
        for (var type = 0; type < _viewMap.Count; type++)
        {
            var views = _viewMap.GetAt(type).Value;
            for (var index = 0; index < views.Count; index++)
                action(views[index]);
        }
    }
}
