namespace Wayhold.Framework.Common;

/// <summary>A pool of copies of one template.</summary>
public interface ITemplatePool : IManagedPool
{
    Template Template { get; }
}
