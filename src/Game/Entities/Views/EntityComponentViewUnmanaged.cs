namespace Wayhold.Game.Entities;

/// <summary>A component view that redraws for the first value after binding, and then only when it differs.</summary>
public abstract class EntityComponentViewUnmanaged<TData> : EntityComponentView<TData>
    where TData : struct, IComponent, IEquatable<TData>
{
    protected bool isForceUpdate;
    protected TData lastData;

    /// <summary>The value applied last; during <see cref="OnUpdateData"/>, the one before.</summary>
    public TData LastData => lastData;

    public override void UpdateData(ref TData data)
    {
        if (!IsDirty(data) && !isForceUpdate)
            return;

        OnUpdateData(ref data);
        isForceUpdate = false;
        lastData = data;
    }

    public override void Bind() => isForceUpdate = true;

    public override void BindBreak() => lastData = default;

    protected virtual bool IsDirty(TData current) => !lastData.Equals(current);

    /// <summary>A change made to <paramref name="data"/> stays in the entity.</summary>
    protected abstract void OnUpdateData(ref TData data);
}
