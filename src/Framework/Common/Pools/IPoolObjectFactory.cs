namespace Wayhold.Framework.Common;

/// <summary>Makes a pool's objects.</summary>
public interface IPoolObjectFactory
{
    T Create<T>(object? data = null) where T : class;
}
