namespace Wayhold.Framework.Common;

/// <summary>Keeps one pool per template, made on first use, so that callers only name what they want.</summary>
public sealed class TemplatePoolAggregator : IDisposable
{
    private readonly ITemplatePoolFactory _factory;
    private readonly Dictionary<Template, ITemplatePool> _pools = [];
    private readonly Dictionary<Template, int> _stocks = [];
    private readonly Node _container;

    public TemplatePoolAggregator(ITemplatePoolFactory factory, Node? parent = null, string? name = null)
    {
        _factory = factory;
        name = string.IsNullOrWhiteSpace(name) ? $"Pools [{factory.GetType().Name}]" : name;

        // The scene that is active now may be unloaded long before the aggregator's own ends.
        _container = Scenes.Persistent.Add(new Node(name));
        _container.SetParent(parent, keepWorldPlacement: true);
    }

    public ITemplatePool<T> GetPool<T>(Template<T> template) where T : NodeComponent, IPoolObject =>
        GetPool<T>((Template)template);

    public ITemplatePool<T> GetPool<T>(Template template) where T : NodeComponent, IPoolObject
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = _factory.Create<T>(template, _container);

        return (ITemplatePool<T>)pool;
    }

    public T Spawn<T>(Template<T> template) where T : NodeComponent, IPoolObject => GetPool(template).Spawn();

    public T Spawn<T>(Template<T> template, Node? parent, bool worldPositionStay)
        where T : NodeComponent, IPoolObject =>
        GetPool(template).Spawn(parent, worldPositionStay);

    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : NodeComponent, IPoolObject =>
        GetPool(template).Spawn(position, rotation, parent);

    /// <summary>Spawns a template that carries a <see cref="TemplatePoolObject"/>.</summary>
    public TComponent? Spawn<TComponent>(Template template) where TComponent : class =>
        GetPool<TemplatePoolObject>(template).Spawn().Node.Find<TComponent>();

    /// <summary>Sends a copy back to the pool that made it, through its own or its node's release hook.</summary>
    public void Release(NodeComponent instance) =>
        (instance as IPoolObject ?? instance.Node.Get<TemplatePoolObject>()).ReleaseRequest();

    public void ReleasePool(Template template) => _pools.GetValueOrDefault(template)?.Release();

    public void ReleaseAllPools() => _pools.Values.ToList().ForEach(pool => pool.Release());

    /// <summary>Destroys a template's idle copies.</summary>
    public void DestroyObjectsInPool(Template template) => _pools.GetValueOrDefault(template)?.Destroy();

    public void DestroyObjectsInAllPolls() => _pools.Values.ToList().ForEach(pool => pool.Destroy());

    public void Prewarm<T>(Template<T> template, int value) where T : NodeComponent, IPoolObject =>
        GetPool(template).Prewarm(value);

    /// <summary>Has so many copies of a template ready, which <see cref="DestroySurplus"/> spares.</summary>
    public void Stock<T>(Template template, int count) where T : NodeComponent, IPoolObject
    {
        if (_stocks.TryAdd(template, count))
            GetPool<T>(template).Prewarm(count);
    }

    /// <summary>Destroys every pool's idle copies beyond its stock.</summary>
    public void DestroySurplus()
    {
        foreach (var (template, pool) in _pools.ToList())
            pool.Destroy(remainder: _stocks.GetValueOrDefault(template));
    }

    public void Dispose() => _container.DestroyNow();
}
