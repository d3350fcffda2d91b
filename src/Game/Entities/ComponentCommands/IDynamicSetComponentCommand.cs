namespace Wayhold.Game.Entities;

/// <summary>Overwrites a component with the carried one. An entity without it is left alone.</summary>
public interface IDynamicSetComponentCommand<TComponent>
    : IComponentValueContainer<TComponent>, IDynamicComponentCommand<TComponent>
    where TComponent : IComponent
{
    void IDynamicComponentCommand.Execute(EntityManager entities, Entity entity)
    {
        if (entities.Has<TComponent>(entity))
            entities.Set(entity, GetComponent());
    }
}
