using System.Reflection;

namespace Wayhold.Engine.Entities;

/// <summary>Entities together with the systems that act on them.</summary>
public sealed class EntityWorld : IDisposable
{
    private static readonly Type[] PhaseTypes =
        [typeof(InitializationPhase), typeof(SimulationPhase), typeof(LateSimulationPhase), typeof(PresentationPhase)];

    private static readonly HostLocal<Shared> Local = new(() => new Shared());

    private readonly List<EntitySystem> _systems = [];
    private readonly Phase[] _phases;
    private readonly List<IDisposable> _loopEntries = [];

    /// <summary>Creates the given systems and the groups they need. An exception in a creation step ends it.</summary>
    public EntityWorld(string name, params IEnumerable<Type> systemTypes)
    {
        Name = name;
        foreach (var type in PhaseTypes.Concat(systemTypes))
            AddSystem(type);

        _phases = [.. _systems.OfType<Phase>()];
        var members = _systems.Where(each => each is not Phase).ToLookup(each => SystemOrder.GroupOf(each.GetType()));
        foreach (var group in _systems.OfType<SystemGroup>())
            group.Adopt(members[group.GetType()]);

        foreach (var system in _systems)
            system.Create();
    }

    /// <summary>The world that scene objects use when nobody hands them one.</summary>
    public static EntityWorld? Default
    {
        get => Local.Value.Default;
        set => Local.Value.Default = value;
    }

    public string Name { get; }

    public EntityManager Entities { get; } = new();

    /// <summary>Every system and group, in the order of creation.</summary>
    public IReadOnlyList<EntitySystem> Systems => _systems;

    public float DeltaTime { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The public, concrete systems of some assemblies, sorted by name so that every run agrees.</summary>
    public static IEnumerable<Type> SystemsIn(params IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(EntitySystem)) && type is { IsAbstract: false, IsGenericType: false })
        .OrderBy(type => type.FullName, StringComparer.Ordinal);

    public T? FindSystem<T>() where T : class => _systems.Find(system => system is T) as T;

    public T GetSystem<T>() where T : class =>
        FindSystem<T>() ?? throw new InvalidOperationException($"World '{Name}' has no {typeof(T).Name}.");

    /// <summary>From now on the main loop updates each phase at its stage, until the world is disposed.</summary>
    public void JoinMainLoop()
    {
        if (_loopEntries.Count > 0)
            return;

        foreach (var phase in _phases)
            _loopEntries.Add(MainLoop.EveryFrame(phase.Stage, () => Update(phase, Time.Delta)));
    }

    /// <summary>Runs all four phases, for a world that has not joined the main loop.</summary>
    public void Update(float deltaTime)
    {
        foreach (var phase in _phases)
            Update(phase, deltaTime);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        _loopEntries.ForEach(entry => entry.Dispose());
        foreach (var phase in _phases)
            phase.Stop();
        foreach (var system in Enumerable.Reverse(_systems))
            system.Destroy();
        Entities.Clear();
    }

    private void Update(Phase phase, float deltaTime)
    {
        DeltaTime = deltaTime;
        Entities.Settle();
        phase.Update();
    }

    private void AddSystem(Type type)
    {
        if (_systems.Exists(system => system.GetType() == type))
            return;

        const BindingFlags flags =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        var system = (EntitySystem)Activator.CreateInstance(type, flags, binder: null, args: null, culture: null)!;
        system.Join(this);
        _systems.Add(system);
        if (system is not Phase)
            AddSystem(SystemOrder.GroupOf(type));
    }

    private sealed class Shared
    {
        public EntityWorld? Default { get; set; }
    }
}
