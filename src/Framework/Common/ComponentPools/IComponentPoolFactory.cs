namespace Wayhold.Framework.Common;

/// <summary>Makes a component pool's items.</summary>
public interface IComponentPoolFactory
{
    T Create<T>(Template<T> template, Node? parent = null) where T : NodeComponent;
}
