namespace Wayhold.Game.Entities;

/// <summary>A component view that sits on a node at or below its entity view.</summary>
public abstract class EntityComponentView<TData> : NodeComponent, IEntityComponentView<TData>
    where TData : IComponent
{
    /// <summary>Set by the entity view that collects this one.</summary>
    public EntityView EntityView { get; set; } = null!;

    public abstract void UpdateData(ref TData data);

    public virtual void SetViewEnable(bool value) => Node.IsActive = value;

    public virtual void Bind() { }

    public virtual void BindBreak() { }

    public virtual void OnAddComponent() { }

    public virtual void OnRemoveComponent() { }
}
