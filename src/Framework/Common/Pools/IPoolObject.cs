namespace Wayhold.Framework.Common;

/// <summary>An object that a managed pool hands out, and that can ask to be taken back.</summary>
public interface IPoolObject
{
    /// <summary>Set by the owning pool. Others may add handlers, which run after the pool's.</summary>
    Action<IPoolObject>? ReleaseRequestAction { get; set; }

    void OnSpawn();

    void OnRelease();

    void ReleaseRequest() => ReleaseRequestAction?.Invoke(this);
}
