namespace Wayhold.Framework.Common;

/// <summary>Hands out copies of one template. Idle copies wait, switched off, under the pool's own node.</summary>
public class TemplatePool<T> : ManagedPool<T>, ITemplatePool<T> where T : NodeComponent, IPoolObject
{
    private readonly Node _container;

    public TemplatePool(IPoolObjectFactory factory, Template template, Node? parent = null, string? name = null)
        : base(factory, template)
    {
        if (template.PrototypeNode.Find<T>() is null)
            throw new ArgumentNullException(nameof(template), $"'{template.Name}' has no {typeof(T).Name}.");

        Template = template;
        _container = Node.Create(string.IsNullOrWhiteSpace(name) ? $"Pool [{template.Name}]|[{typeof(T).Name}]" : name);
        if (parent is { IsDestroyed: false })
            _container.SetParent(parent);
    }

    public Template Template { get; }

    public override T Spawn() => Spawn(_container);

    public T Spawn(Node? parent, bool worldPositionStays = true)
    {
        var instance = SpawnInternal();
        instance.Node.SetParent(parent, worldPositionStays);
        return Activate(instance);
    }

    public T Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var instance = SpawnInternal();
        instance.Node.SetParent(parent is { IsDestroyed: false } ? parent : _container, keepWorldPlacement: true);
        (instance.Node.Position, instance.Node.Rotation) = (position, rotation);
        return Activate(instance);
    }

    public TComponent? SpawnByComponent<TComponent>() where TComponent : class => Spawn().Node.Find<TComponent>();

    public TComponent? SpawnByComponent<TComponent>(Node? parent, bool worldPositionStays = true)
        where TComponent : class =>
        Spawn(parent, worldPositionStays).Node.Find<TComponent>();

    public TComponent? SpawnByComponent<TComponent>(Vector3 position, Quaternion rotation, Node? parent = null)
        where TComponent : class =>
        Spawn(position, rotation, parent).Node.Find<TComponent>();

    // A warmed copy is parked as a released one is, not left where the factory made it: at the scene's root it would
    // be live, and drawn, until it is first handed out, and the game warms dozens of views and effects for each battle.
    protected override T CreateIdle()
    {
        var instance = Create();
        instance.Node.IsActive = false;
        instance.Node.SetParent(_container);
        return instance;
    }

    protected override bool IsUsable(T instance) => !instance.Node.IsDestroyed && !_container.IsDestroyed;

    protected override void PutAway(T instance)
    {
        var node = instance.Node;
        node.IsActive = false;
        node.SetParent(_container);
        (node.Position, node.Rotation) = (Vector3.Zero, Quaternion.Identity);

        // Otherwise a copy would take on a little more of its parents' scale with every use.
        node.LocalScale = Template.PrototypeNode.LocalScale;
    }

    protected override void OnDestroy(T instance)
    {
        base.OnDestroy(instance);
        instance.Node.Destroy();
    }

    private T Activate(T instance)
    {
        instance.Node.IsActive = true;
        return FinishSpawn(instance);
    }
}
