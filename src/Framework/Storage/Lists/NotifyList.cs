/*
 * Wraps a plain list and raises PropertyChanged under one fixed name, both for changes to the list
 * and for changes inside its notifying elements. Each mutator keeps the elements and the
 * subscriptions in step and notifies last, so that handlers read the finished state. It takes no
 * lock, so threads that share it need their own.
 */
using System.Collections;
using System.ComponentModel;

namespace Wayhold.Framework.Storage;

/// <summary>A list for record members that reports its own changes and those of its elements.</summary>
public class NotifyList<T> : IList<T>, IReadOnlyList<T>, INotifyPropertyChanged
{
    public const string PROPERTY_NAME = "list_items";

    private readonly List<T> _list = [];
    private readonly ItemSubscriptions<T> _subscriptions;
    private readonly PropertyChangedEventArgs _propertyChangedEventArgs = new(PROPERTY_NAME);

    // The JSON reader fills the list through Add, which subscribes; nothing is left to do after reading.
    public NotifyList() => _subscriptions = new ItemSubscriptions<T>((_, _) => Notify());

    /// <summary>
    /// Append stays silent, so the virtual OnPropertyChanged does not run before a derived
    /// constructor has finished.
    /// </summary>
    public NotifyList(IList<T>? items) : this() => Append(items ?? []);

    public NotifyList(List<T>? items) : this((IList<T>?)items)
    {
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            // Writing an equal value keeps the old element and reports nothing: putting 5 over 5
            // has no effect.
            var current = _list[index];
            if (EqualityComparer<T>.Default.Equals(current, value))
                return;

            _subscriptions.Unsubscribe(current);
            _list[index] = value;
            _subscriptions.Subscribe(value);
            Notify();
        }
    }

    public void Add(T item) => Insert(_list.Count, item);

    public void AddRange(IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        // One notification covers the whole batch, even an empty one.
        Append(collection);
        Notify();
    }

    public void Insert(int index, T item)
    {
        // Inserting first means that a bad index throws before anything is subscribed.
        _list.Insert(index, item);
        _subscriptions.Subscribe(item);
        Notify();
    }

    public bool Remove(T item)
    {
        var index = _list.IndexOf(item);
        if (index >= 0)
            RemoveAt(index);

        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= _list.Count)
            throw new ArgumentOutOfRangeException(nameof(index));

        var item = _list[index];
        _list.RemoveAt(index);
        _subscriptions.Unsubscribe(item);
        Notify();
    }

    public void Clear()
    {
        // The subscriptions count occurrences, so each one is taken off while the list still holds
        // it.
        _list.ForEach(_subscriptions.Unsubscribe);
        _list.Clear();
        Notify();
    }

    public void Sort(Comparison<T> comparison)
    {
        // The same elements stay in the list, so the subscriptions need no change.
        _list.Sort(comparison);
        Notify();
    }

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    /// <summary>
    /// This walks the live list, so adding an element inside a foreach makes its next step throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual void OnPropertyChanged(PropertyChangedEventArgs args) => PropertyChanged?.Invoke(this, args);

    private void Notify() => OnPropertyChanged(_propertyChangedEventArgs);

    private void Append(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            _list.Add(item);
            _subscriptions.Subscribe(item);
        }
    }
}
