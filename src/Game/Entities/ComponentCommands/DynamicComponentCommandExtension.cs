/*
 * Copies a component value into a command that can be executed later, so changes to the caller's
 * variable no longer reach it. On an entity without the component, the set form does nothing and
 * the add form adds it.
 */
namespace Wayhold.Game.Entities;

/// <summary>Wraps component values in deferred commands.</summary>
public static class DynamicComponentCommandExtension
{
    public static DynamicSetComponentCommandUnmanaged<TComponent> ToDynamicSetComponentCommand<TComponent>(
        this TComponent data)
        where TComponent : struct, IComponent => new(data);

    public static DynamicAddComponentCommandUnmanaged<TComponent> ToDynamicAddComponentCommand<TComponent>(
        this TComponent data)
        where TComponent : struct, IComponent => new(data);
}
