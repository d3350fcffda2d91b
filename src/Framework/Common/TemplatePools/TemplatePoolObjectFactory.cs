namespace Wayhold.Framework.Common;

/// <summary>Copies the template that it is given as data.</summary>
public class TemplatePoolObjectFactory : IPoolObjectFactory
{
    public T Create<T>(object? data = null) where T : class => data is Template template
        ? Instantiate(template).Get<T>()
        : throw new ArgumentException("There is no template to copy.", nameof(data));

    protected virtual Node Instantiate(Template template) => template.InstantiateNode();
}
