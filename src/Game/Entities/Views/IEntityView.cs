namespace Wayhold.Game.Entities;

/// <summary>The scene side of one entity.</summary>
public interface IEntityView
{
    /// <summary>The null entity while the view is unbound.</summary>
    Entity Entity { get; }

    Node Transform { get; }

    TView? GetComponentView<TView>() where TView : class, IEntityComponentView;

    void SetComponentViewEnable<TView>(bool value) where TView : class, IEntityComponentView;

    /// <summary>Hands a value to the component views of its type, which may change it.</summary>
    void UpdateData<TData>(ref TData data) where TData : IComponent;

    void Bind(Entity entity);

    /// <summary>Unbinds the view and returns it to its pool, if it came from one.</summary>
    void BindBreak();
}
