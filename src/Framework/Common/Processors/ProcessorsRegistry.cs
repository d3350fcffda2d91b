namespace Wayhold.Framework.Common;

/// <summary>Maps a data type to its processor. An entry lasts until unregistered as often as registered.</summary>
public sealed class ProcessorsRegistry<T>
{
    private readonly Dictionary<Type, (T Instance, int Count)> _items = [];

    public IReadOnlyDictionary<Type, (T Instance, int Count)> Items => _items;

    public T Get(Type type) => _items.TryGetValue(type, out var item)
        ? item.Instance
        : throw new ArgumentException($"Processor for type '{type.FullName}' not found");

    /// <summary>The last instance registered wins. Returns whether the type is new.</summary>
    public bool Register(Type type, T instance)
    {
        var isNew = !_items.TryGetValue(type, out var item);
        _items[type] = (instance, item.Count + 1);
        return isNew;
    }

    /// <summary>Returns whether the type is now without a processor.</summary>
    public bool Unregister(Type type)
    {
        if (_items.TryGetValue(type, out var item) && item.Count > 1)
        {
            _items[type] = (item.Instance, item.Count - 1);
            return false;
        }

        _items.Remove(type);
        return true;
    }
}
