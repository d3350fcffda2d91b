namespace Wayhold.Game.Entities;

/// <summary>Adds a value as it was when the command was made.</summary>
public sealed class DynamicAddComponentCommandUnmanaged<TComponent>(TComponent component)
    : IDynamicAddComponentCommand<TComponent>
    where TComponent : struct, IComponent
{
    public TComponent GetComponent() => component;
}
