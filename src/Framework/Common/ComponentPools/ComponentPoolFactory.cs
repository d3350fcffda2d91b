namespace Wayhold.Framework.Common;

/// <summary>Copies a template under a parent.</summary>
public sealed class ComponentPoolFactory : IComponentPoolFactory
{
    public T Create<T>(Template<T> template, Node? parent = null) where T : NodeComponent =>
        template.Instantiate(parent);
}
