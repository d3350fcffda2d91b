namespace Wayhold.Engine.Entities;

/// <summary>One rule of a world, applied once a frame. An exception in any of its steps is logged.</summary>
public abstract partial class EntitySystem
{
    private readonly List<EntityQuery> _required = [];
    private long _lastUpdateVersion;

    public EntityWorld World { get; private set; } = null!;

    public EntityManager Entities => World.Entities;

    public bool Enabled { get; set; } = true;

    /// <summary>True from the start step to the stop step.</summary>
    public bool IsRunning { get; private set; }

    protected float DeltaTime => World.DeltaTime;

    /// <summary>Runs once, when every system of the world exists.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs before the first update after the system has become runnable.</summary>
    protected virtual void OnStart() { }

    protected abstract void OnUpdate();

    /// <summary>Runs in place of the first update in which the system is no longer runnable.</summary>
    protected virtual void OnStop() { }

    protected virtual void OnDestroy() { }

    /// <summary>Lets the system run only while some entity has the component.</summary>
    protected void Require<T>() where T : IComponent => Require(Query().With<T>());

    /// <summary>Lets the system run only while the query has a match.</summary>
    protected void Require(EntityQuery query) => _required.Add(query);

    internal void Join(EntityWorld world) => World = world;

    internal void Create() => OnCreate();

    internal void Update()
    {
        if (!IsRunnable())
        {
            Stop();
            return;
        }

        if (!IsRunning)
        {
            IsRunning = true;
            Log.Guard(static system => system.OnStart(), this);
        }

        Entities.SeenVersion = _lastUpdateVersion;
        _lastUpdateVersion = ++Entities.WriteVersion;
        Log.Guard(static system => system.OnUpdate(), this);
        Entities.WriteVersion++;
    }

    internal virtual void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Log.Guard(static system => system.OnStop(), this);
    }

    internal void Destroy() => Log.Guard(static system => system.OnDestroy(), this);

    private bool IsRunnable() => Enabled && !World.IsDisposed && !_required.Exists(static query => query.IsEmpty);
}
