/*
 * Pools made by one instance share its single object factory, whose copies come straight from the
 * template's own instantiation.
 */
namespace Wayhold.Framework.Common;

/// <summary>Makes pools whose copies get no services.</summary>
public sealed class TemplatePoolFactory : ITemplatePoolFactory
{
    private readonly TemplatePoolObjectFactory _objectFactory = new();

    public ITemplatePool<T> Create<T>(Template template, Node? parent) where T : NodeComponent, IPoolObject =>
        new TemplatePool<T>(_objectFactory, template, parent);
}
