namespace Wayhold.Game.Entities;

/// <summary>The part of an entity view that presents one type of component.</summary>
public interface IEntityComponentView
{
    EntityView EntityView { get; set; }

    Type DataType { get; }

    void UpdateData(ref IComponent data);

    void SetViewEnable(bool value);

    void Bind();

    void BindBreak();

    void OnAddComponent();

    void OnRemoveComponent();
}
