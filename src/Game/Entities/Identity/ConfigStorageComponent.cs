namespace Wayhold.Game.Entities;

/// <summary>Configurations attached to an entity, each under its exact type.</summary>
public sealed class ConfigStorageComponent : IComponent
{
    public Dictionary<Type, object> map = [];

    public T Read<T>() => (T)map[typeof(T)];
}
