namespace Wayhold.Game.Entities;

/// <summary>Owns the one entity world in which levels are played, and starts and stops its systems.</summary>
/// <param name="generalScene">Baked into the world: the template registry and the level-wide singletons.</param>
/// <param name="systemTypes">Every system of the game; see <see cref="EntityWorld.SystemsIn"/>.</param>
public sealed class WorldManager(SceneReference generalScene, IEnumerable<Type> systemTypes) : NodeComponent
{
    private IResolver _resolver = null!;
    private EntityWorld? _world;

    public string WorldName { get; init; } = "LevelWorld";

    public bool IsSetDefaultWorld { get; init; } = true;

    public bool IsAutoDestroy { get; init; } = true;

    public bool IsAutoCreate { get; init; }

    /// <summary>Null until the general scene has been loaded into the world.</summary>
    public EntityWorld? Instance { get; private set; }

    /// <summary>The entities of <see cref="Instance"/>, which must exist.</summary>
    public EntityManager Entities => World.Entities;

    private EntityWorld World =>
        Instance ?? throw new InvalidOperationException($"World : [{WorldName}] is not created");

    [Inject]
    public void Construct(IResolver resolver)
    {
        _resolver = resolver;
        WorldResolver.Initialize(resolver);
    }

    public Task Create() => Create(_resolver.Inject);

    public async Task Create(Action<EntitySystem>? injector)
    {
        if (_world is not null)
        {
            Log.Error($"World : [{WorldName}] is already created");
            return;
        }

        var world = _world = new EntityWorld(WorldName, systemTypes);
        if (IsSetDefaultWorld)
            EntityWorld.Default = world;
        world.JoinMainLoop();
        foreach (var system in world.Systems)
            injector?.Invoke(system);

        await Wait.NextFrame(Lifetime);
        if (world.IsDisposed)
            throw new OperationCanceledException($"World : [{WorldName}] was destroyed while it was loading");

        var baker = new Baker(world.Entities);
        foreach (var root in generalScene.BuildRoots())
            baker.Bake(root);
        Instance = world;

        // One frame makes the view manager, the next gives the baked entities their views.
        await Wait.Frames(2, Lifetime);
    }

    public void Run() => ForEachSystem<IManualStartHandler>(static system => system.OnManualStart());

    public void Stop() => ForEachSystem<IManualStopHandler>(static system => system.OnManualStop());

    public void LoadedMainScene() => ForEachSystem<ISceneLoadedHandler>(static system => system.OnMainSceneLoaded());

    public void Destroy()
    {
        if (_world is null)
            return;

        if (IsSetDefaultWorld)
            EntityWorld.Default = null;
        _world.Dispose();
        Instance = _world = null;
    }

    public T? GetSystem<T>() where T : class => World.FindSystem<T>();

    public List<T> GetSystems<T>() where T : class => [.. World.Systems.OfType<T>()];

    protected override void OnWake()
    {
        if (IsAutoCreate)
            Create(injector: null).Forget();
    }

    protected override void OnDestroy()
    {
        if (IsAutoDestroy)
            Destroy();
    }

    private void ForEachSystem<T>(Action<T> hook)
    {
        var systems = World.Systems;
        for (var index = 0; index < systems.Count; index++)
        {
            if (systems[index] is T handler)
                hook(handler);
        }
    }
}
