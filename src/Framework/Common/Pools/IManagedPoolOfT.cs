namespace Wayhold.Framework.Common;

/// <summary>A managed pool of one type.</summary>
public interface IManagedPool<T> : IManagedPool, IPool<T> where T : class, IPoolObject
{
    /// <summary>The objects in use, in the order they were handed out.</summary>
    IReadOnlyList<T> ActiveObjects { get; }

    /// <summary>Adopts an object made elsewhere, optionally calling its callback and raising the signal.</summary>
    void AddInstance(T instance, bool isActive, bool isInvoke = false, bool isNotify = false);
}
