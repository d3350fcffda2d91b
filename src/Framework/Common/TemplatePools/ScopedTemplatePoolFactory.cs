namespace Wayhold.Framework.Common;

/// <summary>Makes pools whose copies come from the container's object factory.</summary>
public sealed class ScopedTemplatePoolFactory(IResolver resolver) : ITemplatePoolFactory
{
    public ITemplatePool<T> Create<T>(Template template, Node? parent) where T : NodeComponent, IPoolObject =>
        new TemplatePool<T>(resolver.Resolve<IPoolObjectFactory>(), template, parent);
}
