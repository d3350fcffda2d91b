namespace Wayhold.Framework.Common;

/// <summary>Copies the template that it is given as data.</summary>
public class TemplatePoolObjectFactory : IPoolObjectFactory
{
    // Data that is not a template, or a copy without the component asked for, fails here rather than giving nothing:
    // the pool that asks has no use for nothing, and would fail on it at its first touch, far from the cause.
    public T Create<T>(object? data = null) where T : class => data is Template template
        ? Instantiate(template).Get<T>()
        : throw new ArgumentException("There is no template to copy.", nameof(data));

    protected virtual Node Instantiate(Template template) => template.InstantiateNode();
}
