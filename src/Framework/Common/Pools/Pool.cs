/*
 * Keeps idle objects on a stack and asks the factory for a new one when the stack has none to
 * give. The stack sets the order of reuse, while a set beside it tells whether an object is idle
 * already; both must change together, which TryPushIdle and PopIdle see to. Subclasses steer the
 * flow by overriding steps such as Create, SpawnInternal and IsUsable. Nothing here locks, so
 * calls must not overlap between threads.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc cref="IPool{T}"/>
public class Pool<T>(IPoolObjectFactory? factory = null, object? createData = null) : IPool<T> where T : class
{
    /// <summary>
    /// Holds an entry for each signal but None. Registering reads the entry first, so None throws
    /// KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<PoolSignal, Action<T>?> _notifyActions = new()
    {
        [PoolSignal.Create] = null,
        [PoolSignal.Spawn] = null,
        [PoolSignal.Release] = null,
        [PoolSignal.Destroy] = null,
    };

    private readonly IPoolObjectFactory _factory = factory ?? new ActivatorPoolObjectFactory();
    private readonly Stack<T> _sleepObjects = [];
    /// <summary>
    /// Compares by reference, so two objects that count as equal are still stacked separately.
    /// </summary>
    private readonly HashSet<T> _sleeping = new(ReferenceEqualityComparer.Instance);

    public int IdleCount => _sleepObjects.Count;

    public void Register(PoolSignal signal, Action<T> handler) => _notifyActions[signal] += handler;

    public void Deregister(PoolSignal signal, Action<T> handler) => _notifyActions[signal] -= handler;

    public virtual T Spawn()
    {
        var instance = SpawnInternal();
        Notify(PoolSignal.Spawn, instance);
        return instance;
    }

    public virtual void Release(T instance)
    {
        if (TryPushIdle(instance))
            Notify(PoolSignal.Release, instance);
    }

    public virtual void Prewarm(int value)
    {
        // A warmed object raises Create but neither Spawn nor Release. Zero or less adds nothing.
        for (var i = 0; i < value; i++)
            TryPushIdle(CreateIdle());
    }

    public void Destroy(int remainder = 0)
    {
        if (remainder < 0)
            return;

        // The excess is counted once, before the loop: 5 usable idle objects and a remainder of 2
        // give 3 to destroy, the last released first. A null from PopIdle ends the loop early.
        for (var excess = IdleCount - remainder; excess > 0 && PopIdle() is { } instance; excess--)
            Destroy(instance);
    }

    protected virtual T Create()
    {
        var instance = _factory.Create<T>(createData);
        Notify(PoolSignal.Create, instance);
        return instance;
    }

    /// <summary>Makes an object that goes straight to the idle stack.</summary>
    protected virtual T CreateIdle() => Create();

    protected virtual T SpawnInternal() => PopIdle() ?? Create();

    /// <summary>Whether an idle object can still be handed out.</summary>
    protected virtual bool IsUsable(T instance) => true;

    protected virtual void OnDestroy(T instance)
    {
    }

    protected void Destroy(T instance)
    {
        // Listeners come first, while the object is still whole; the subclass's clean-up and
        // Dispose follow.
        Notify(PoolSignal.Destroy, instance);
        OnDestroy(instance);
        (instance as IDisposable)?.Dispose();
    }

    protected void Notify(PoolSignal signal, T instance) => _notifyActions[signal]?.Invoke(instance);

    protected bool IsIdle(T instance) => _sleeping.Contains(instance);

    protected bool TryPushIdle(T instance)
    {
        if (!_sleeping.Add(instance))
            return false;

        _sleepObjects.Push(instance);
        return true;
    }

    private T? PopIdle()
    {
        // Unusable objects are dropped on the way, without a Destroy signal. When none is left,
        // the null makes SpawnInternal create one.
        while (_sleepObjects.TryPop(out var instance))
        {
            _sleeping.Remove(instance);
            if (IsUsable(instance))
                return instance;
        }

        return null;
    }
}
