namespace Wayhold.Game.Entities;

/// <summary>Sets a value as it was when the command was made.</summary>
public readonly struct DynamicSetComponentCommandUnmanaged<TComponent>(TComponent component)
    : IDynamicSetComponentCommand<TComponent>
    where TComponent : struct, IComponent
{
    public TComponent GetComponent() => component;
}
