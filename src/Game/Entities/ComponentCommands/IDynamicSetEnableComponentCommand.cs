/*
 * Reads Value when the command is executed, not when it is made, and makes no Has check before
 * SetEnabled.
 */
namespace Wayhold.Game.Entities;

/// <summary>Enables or disables a component.</summary>
public interface IDynamicSetEnableComponentCommand<TComponent> : IDynamicComponentCommand<TComponent>
    where TComponent : IEnableable
{
    bool Value { get; }

    void IDynamicComponentCommand.Execute(EntityManager entities, Entity entity) =>
        entities.SetEnabled<TComponent>(entity, Value);
}
