namespace Wayhold.Framework.Common;

/// <summary>Makes the pool for a template.</summary>
public interface ITemplatePoolFactory
{
    ITemplatePool<T> Create<T>(Template template, Node? parent) where T : NodeComponent, IPoolObject;
}
