namespace Wayhold.Game.Entities;

/// <summary>Sets a value that is written down in an <see cref="EntityConfig"/>.</summary>
public sealed class DynamicSetComponentCommand<TComponent> : IDynamicSetComponentCommand<TComponent>
    where TComponent : struct, IComponent
{
    public TComponent Component { get; init; }

    public TComponent GetComponent() => Component;
}
