namespace Wayhold.Framework.Common;

/// <summary>A pool that keeps track of the objects it has handed out.</summary>
public interface IManagedPool : IPool
{
    /// <summary>Takes every active object back.</summary>
    void Release();

    void ReleaseAndDestroy();

    /// <summary>Takes the object back if it is of the pool's type.</summary>
    bool TryRelease(IPoolObject instance);
}

/// <summary>A managed pool of one type.</summary>
public interface IManagedPool<T> : IManagedPool, IPool<T> where T : class, IPoolObject
{
    /// <summary>The objects in use, in the order they were handed out.</summary>
    IReadOnlyList<T> ActiveObjects { get; }

    /// <summary>Adopts an object made elsewhere, optionally calling its callback and raising the signal.</summary>
    void AddInstance(T instance, bool isActive, bool isInvoke = false, bool isNotify = false);
}
