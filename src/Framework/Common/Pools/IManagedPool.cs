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
