namespace Wayhold.Framework.Common;

/// <summary>A store of idle objects.</summary>
public interface IPool
{
    /// <summary>Destroys idle objects until <paramref name="remainder"/> are left.</summary>
    void Destroy(int remainder = 0);

    /// <summary>Adds this many new idle objects.</summary>
    void Prewarm(int value);
}

/// <summary>A store of idle objects of one type. The last released is the first reused.</summary>
public interface IPool<T> : IPool
{
    void Register(PoolSignal signal, Action<T> handler);

    void Deregister(PoolSignal signal, Action<T> handler);

    T Spawn();

    /// <summary>Takes an object back. One that is idle already is ignored.</summary>
    void Release(T instance);
}
