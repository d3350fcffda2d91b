using System.ComponentModel;

namespace Wayhold.Framework.Storage;

/// <summary>Keeps one handler on each distinct notifying element of a list, however often the element occurs.</summary>
internal sealed class ItemSubscriptions<T>(PropertyChangedEventHandler handler)
{
    // Equal elements share an entry, so it remembers which of them really holds the handler.
    private readonly Dictionary<INotifyPropertyChanged, (INotifyPropertyChanged Holder, int Count)> _entries = new(
        EqualityComparer<INotifyPropertyChanged>.Create(
            (first, second) => EqualityComparer<T>.Default.Equals((T?)first, (T?)second),
            item => item.GetHashCode()));

    public void Subscribe(T item)
    {
        if (item is not INotifyPropertyChanged notifier)
            return;

        if (_entries.TryGetValue(notifier, out var entry))
        {
            _entries[notifier] = entry with { Count = entry.Count + 1 };
            return;
        }

        _entries.Add(notifier, (notifier, 1));
        notifier.PropertyChanged += handler;
    }

    public void Unsubscribe(T item)
    {
        if (item is not INotifyPropertyChanged notifier || !_entries.TryGetValue(notifier, out var entry))
            return;

        if (entry.Count > 1)
        {
            _entries[notifier] = entry with { Count = entry.Count - 1 };
            return;
        }

        _entries.Remove(notifier);
        entry.Holder.PropertyChanged -= handler;
    }
}
