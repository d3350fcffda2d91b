namespace Wayhold.Game.Entities;

/// <summary>A deferred change to one type of component.</summary>
public interface IDynamicComponentCommand<TComponent> : IDynamicComponentCommand
    where TComponent : IComponent;
