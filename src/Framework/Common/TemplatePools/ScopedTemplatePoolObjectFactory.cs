namespace Wayhold.Framework.Common;

/// <summary>Copies a template and injects the copy.</summary>
public sealed class ScopedTemplatePoolObjectFactory(IResolver resolver) : TemplatePoolObjectFactory
{
    protected override Node Instantiate(Template template) => resolver.Instantiate(template);
}
