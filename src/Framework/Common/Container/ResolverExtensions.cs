using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Common;

/// <summary>Typed resolving, and injection into node trees.</summary>
public static class ResolverExtensions
{
    public static T Resolve<T>(this IResolver resolver) where T : notnull => (T)resolver.Resolve(typeof(T));

    public static bool TryResolve<T>(this IResolver resolver, [NotNullWhen(true)] out T? service) where T : class
    {
        service = resolver.TryResolve(typeof(T), out var found) ? (T)found : null;
        return service is not null;
    }

    /// <summary>Injects every component on the node and below it, switched off or not, parents first.</summary>
    public static void InjectTree(this IResolver resolver, Node root)
    {
        foreach (var component in root.FindAllBelow<NodeComponent>())
            resolver.Inject(component);
    }

    /// <summary>Makes a copy of a template that has its services before it wakes.</summary>
    public static T Instantiate<T>(this IResolver resolver, Template<T> template, Node? parent = null)
        where T : NodeComponent =>
        template.Instantiate(parent, resolver.InjectTree);

    /// <inheritdoc cref="Instantiate{T}"/>
    public static Node Instantiate(this IResolver resolver, Template template, Node? parent = null) =>
        template.InstantiateNode(parent, resolver.InjectTree);
}
