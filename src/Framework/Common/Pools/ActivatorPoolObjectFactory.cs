namespace Wayhold.Framework.Common;

/// <summary>Makes objects with their parameterless constructor.</summary>
public sealed class ActivatorPoolObjectFactory : IPoolObjectFactory
{
    public T Create<T>(object? data = null) where T : class => Activator.CreateInstance<T>();
}
