namespace Wayhold.Framework.Common;

/// <summary>A store of idle objects of one type. The last released is the first reused.</summary>
public interface IPool<T> : IPool
{
    void Register(PoolSignal signal, Action<T> handler);

    void Deregister(PoolSignal signal, Action<T> handler);

    T Spawn();

    /// <summary>Takes an object back. One that is idle already is ignored.</summary>
    void Release(T instance);
}
