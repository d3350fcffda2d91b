namespace Wayhold.Game.App;

/// <summary>A list whose every read counts one step, so that no loop over it passes <see cref="CountLooks"/>.</summary>
internal sealed class LookedList<T>
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public T this[int index]
    {
        get
        {
            CountLooks.Step();
            return _items[index];
        }
    }

    public void Add(T item) => _items.Add(item);

    public void Clear() => _items.Clear();
}
