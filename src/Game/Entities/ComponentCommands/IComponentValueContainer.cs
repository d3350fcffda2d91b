namespace Wayhold.Game.Entities;

/// <summary>Carries the value of a component.</summary>
public interface IComponentValueContainer<TComponent>
    where TComponent : IComponent
{
    TComponent GetComponent();
}
