namespace Wayhold.Game.Entities;

/// <summary>Adds the carried component, or overwrites the one that is there.</summary>
public interface IDynamicAddComponentCommand<TComponent>
    : IComponentValueContainer<TComponent>, IDynamicComponentCommand<TComponent>
    where TComponent : IComponent
{
    void IDynamicComponentCommand.Execute(EntityManager entities, Entity entity) =>
        entities.Add(entity, GetComponent());
}
