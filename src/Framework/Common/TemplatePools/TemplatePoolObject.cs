namespace Wayhold.Framework.Common;

/// <summary>Makes a template poolable when none of its own components is an <see cref="IPoolObject"/>.</summary>
public class TemplatePoolObject : NodeComponent, IPoolObject
{
    public event Action? SpawnEvent;

    public event Action? ReleaseEvent;

    public Action<IPoolObject>? ReleaseRequestAction { get; set; }

    public void ReleaseRequest() => ReleaseRequestAction?.Invoke(this);

    public virtual void OnSpawn() => SpawnEvent?.Invoke();

    public virtual void OnRelease() => ReleaseEvent?.Invoke();
}
