using System.ComponentModel;

namespace Wayhold.Framework.Storage;

/// <summary>A thread-safe list that reports changes, always after it has released its lock.</summary>
public class ThreadSafeNotifyList<T> : ThreadSafeList<T>, IReadOnlyList<T>, INotifyPropertyChanged
{
    public const string PROPERTY_NAME = NotifyList<T>.PROPERTY_NAME;

    // Changed only under the write lock, in one step with the elements.
    private readonly ItemSubscriptions<T> _subscriptions;
    private readonly PropertyChangedEventArgs _propertyChangedEventArgs = new(PROPERTY_NAME);

    // The JSON reader fills the list through Add, which subscribes each element once. Nothing is attached again
    // after reading: a second handler would report each change of an element twice, and go on reporting it to the
    // list once it had been removed.
    public ThreadSafeNotifyList() : this(null)
    {
    }

    public ThreadSafeNotifyList(IList<T>? items) : base(items)
    {
        _subscriptions = new ItemSubscriptions<T>((_, _) => Notify());
        _list.ForEach(_subscriptions.Subscribe);
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public override T this[int index]
    {
        set
        {
            using (HeldLock.Write(_lock))
            {
                if (EqualityComparer<T>.Default.Equals(_list[index], value))
                    return;

                _subscriptions.Unsubscribe(_list[index]);
                _list[index] = value;
                _subscriptions.Subscribe(value);
            }

            Notify();
        }
    }

    public override void Add(T item) => AddRange([item]);

    public override void AddRange(IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        using (HeldLock.Write(_lock))
        {
            foreach (var item in collection)
                Put(_list.Count, item);
        }

        Notify();
    }

    public override void Insert(int index, T item)
    {
        using (HeldLock.Write(_lock))
            Put(index, item);

        Notify();
    }

    public override bool Remove(T item)
    {
        using (HeldLock.Write(_lock))
        {
            if (!_list.Remove(item))
                return false;

            _subscriptions.Unsubscribe(item);
        }

        Notify();
        return true;
    }

    public override void RemoveAt(int index)
    {
        using (HeldLock.Write(_lock))
        {
            if (index < 0 || index >= _list.Count)
            {
                throw new ArgumentOutOfRangeException(
                    nameof(index), $"Index {index} is out of range for list of count {_list.Count}.");
            }

            _subscriptions.Unsubscribe(_list[index]);
            _list.RemoveAt(index);
        }

        Notify();
    }

    public override void Clear()
    {
        using (HeldLock.Write(_lock))
        {
            _list.ForEach(_subscriptions.Unsubscribe);
            _list.Clear();
        }

        Notify();
    }

    public override void Sort(Comparison<T> comparison)
    {
        base.Sort(comparison);
        Notify();
    }

    protected virtual void OnPropertyChanged(PropertyChangedEventArgs args) => PropertyChanged?.Invoke(this, args);

    private void Notify() => OnPropertyChanged(_propertyChangedEventArgs);

    private void Put(int index, T item)
    {
        _list.Insert(index, item);
        _subscriptions.Subscribe(item);
    }
}
