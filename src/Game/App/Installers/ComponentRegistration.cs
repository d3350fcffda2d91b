namespace Wayhold.Game.App;

/// <summary>Registers services that need the frame callbacks of a node.</summary>
public static class ComponentRegistration
{
    /// <summary>Made on first request, injected, and woken on a node that outlives all scenes.</summary>
    public static Registration RegisterOnOwnNode<T>(this IContainerBuilder builder, Func<IResolver, T> create)
        where T : NodeComponent => builder.RegisterFactory(resolver =>
    {
        var component = new Node(typeof(T).Name).Add(create(resolver));
        resolver.Inject(component);
        Scenes.Persistent.Add(component.Node);
        return component;
    });
}
