namespace Wayhold.Game.Entities;

/// <summary>Removes a component, if it is there.</summary>
public interface IDynamicRemoveComponentCommand<TComponent> : IDynamicComponentCommand<TComponent>
    where TComponent : IComponent
{
    void IDynamicComponentCommand.Execute(EntityManager entities, Entity entity) => entities.Remove<TComponent>(entity);
}
