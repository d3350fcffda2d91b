/*
 * Adds tracking of handed-out objects to the idle stack of the base pool. A spawned object is
 * listed as active until its release, which takes it off the list, puts it away, calls OnRelease
 * and only then has the base class stack it and raise the signal. Each object made or adopted here
 * gets the pool's handler in ReleaseRequestAction, so it can ask for its return without knowing
 * the pool.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc cref="IManagedPool{T}"/>
public class ManagedPool<T>(IPoolObjectFactory? factory = null, object? createData = null)
    : Pool<T>(factory, createData), IManagedPool<T> where T : class, IPoolObject
{
    private readonly List<T> _activeObjects = [];

    // Switching an object off runs its own code, which may well ask for the release that is under way.
    private readonly HashSet<T> _releasing = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<T> ActiveObjects => _activeObjects;

    public override T Spawn() => FinishSpawn(SpawnInternal());

    public override void Release(T instance)
    {
        // Ignores an object that is idle already or whose release is still under way, so that a
        // request made from inside PutAway or OnRelease does not start a second round.
        if (IsIdle(instance) || !_releasing.Add(instance))
            return;

        try
        {
            _activeObjects.Remove(instance);
            // An object that has ended only leaves the active list: it is not put away, not told
            // and not stacked.
            if (!IsUsable(instance))
                return;

            PutAway(instance);
            instance.OnRelease();
        }
        finally
        {
            _releasing.Remove(instance);
        }

        // The object turns idle only here, so a Release listener may spawn it again at once.
        base.Release(instance);
    }

    public void AddInstance(T instance, bool isActive, bool isInvoke = false, bool isNotify = false)
    {
        instance.ReleaseRequestAction = OnReleaseRequest;
        if (isActive)
            _activeObjects.Add(instance);
        else
            TryPushIdle(instance);

        if (isInvoke && isActive)
            instance.OnSpawn();
        else if (isInvoke)
            instance.OnRelease();

        if (isNotify)
            Notify(isActive ? PoolSignal.Spawn : PoolSignal.Release, instance);
    }

    public void Release()
    {
        // Loops over a copy, since each release removes from the list. Objects that callbacks
        // spawn meanwhile are not in the copy and stay active.
        foreach (var instance in _activeObjects.ToArray())
            Release(instance);
    }

    public void ReleaseAndDestroy()
    {
        Release();
        Destroy();
    }

    public bool TryRelease(IPoolObject instance)
    {
        if (instance is not T own)
            return false;

        Release(own);
        return true;
    }

    protected override T Create()
    {
        // An object that ended while it was handed out will never come back.
        _activeObjects.RemoveAll(active => !IsUsable(active));

        var instance = base.Create();
        instance.ReleaseRequestAction = OnReleaseRequest;
        return instance;
    }

    protected override T SpawnInternal()
    {
        var instance = base.SpawnInternal();
        // Appending keeps the hand-out order. It happens before OnSpawn runs, so an object that
        // releases itself there is found in the list.
        _activeObjects.Add(instance);
        return instance;
    }

    /// <summary>
    /// Cuts the link, so that a late request from a destroyed object no longer reaches the pool.
    /// </summary>
    protected override void OnDestroy(T instance) => instance.ReleaseRequestAction = null;

    /// <summary>Takes a released object out of use, before it hears of its release.</summary>
    protected virtual void PutAway(T instance)
    {
    }

    protected T FinishSpawn(T instance)
    {
        instance.OnSpawn();
        Notify(PoolSignal.Spawn, instance);
        return instance;
    }

    protected void OnReleaseRequest(IPoolObject instance)
    {
        if (TryRelease(instance))
            return;

        Log.Error($"Fail release {instance}. Instance has type {instance.GetType().FullName},"
            + $"cannot convert to {typeof(T).FullName}");
    }
}
