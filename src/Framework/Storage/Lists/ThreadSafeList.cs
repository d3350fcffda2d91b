/*
 * Guards one plain list with one lock: reads share it, writes hold it alone. Each call is whole by
 * itself, but two in a row are not: another thread may shorten the list between a read of Count
 * and the use of an index. Derived classes reach the lock and the list directly, and must hold the
 * lock for the elements once the list is shared.
 */
using System.Collections;
using System.Runtime.ExceptionServices;

namespace Wayhold.Framework.Storage;

/// <summary>A list whose every operation runs under a reader/writer lock, and whose enumeration walks a copy.</summary>
public class ThreadSafeList<T> : IList<T>
{
    /// <summary>
    /// A thread that holds the lock and asks for it again gets a LockRecursionException, so code
    /// under the lock works on _list and not on the locking public members.
    /// </summary>
    protected readonly ReaderWriterLockSlim _lock = new(LockRecursionPolicy.NoRecursion);
    protected readonly List<T> _list = [];

    public ThreadSafeList()
    {
    }

    /// <summary>
    /// No lock is needed while no other thread can reach the list. Null gives an empty list.
    /// </summary>
    public ThreadSafeList(IList<T>? items) => _list.AddRange(items ?? []);

    public ThreadSafeList(List<T>? items) : this((IList<T>?)items)
    {
    }

    public int Count
    {
        get
        {
            using (HeldLock.Read(_lock))
                return _list.Count;
        }
    }

    public bool IsReadOnly => false;

    public virtual T this[int index]
    {
        get
        {
            using (HeldLock.Read(_lock))
                return _list[index];
        }
        set
        {
            using (HeldLock.Write(_lock))
                _list[index] = value;
        }
    }

    public virtual void Add(T item)
    {
        using (HeldLock.Write(_lock))
            _list.Add(item);
    }

    public virtual void Clear()
    {
        using (HeldLock.Write(_lock))
            _list.Clear();
    }

    public virtual void Insert(int index, T item)
    {
        using (HeldLock.Write(_lock))
            _list.Insert(index, item);
    }

    public virtual bool Remove(T item)
    {
        using (HeldLock.Write(_lock))
            return _list.Remove(item);
    }

    public virtual void RemoveAt(int index)
    {
        using (HeldLock.Write(_lock))
            _list.RemoveAt(index);
    }

    public virtual void AddRange(IEnumerable<T> collection)
    {
        // The collection is read under the write lock, so it must not call back into this list.
        using (HeldLock.Write(_lock))
            _list.AddRange(collection);
    }

    public virtual void Sort(Comparison<T> comparison)
    {
        using (HeldLock.Write(_lock))
        {
            try
            {
                _list.Sort(comparison);
            }
            catch (InvalidOperationException sortFailure) when (sortFailure.InnerException is { } comparisonFailure)
            {
                // The sort wraps whatever the comparison throws; the caller hears it as thrown, as from every other
                // step under the lock, so that a comparison that reads this list fails as a recursive lock.
                ExceptionDispatchInfo.Throw(comparisonFailure);
            }
        }
    }

    /// <summary>
    /// Takes no lock itself, because IndexOf does.
    /// </summary>
    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item)
    {
        using (HeldLock.Read(_lock))
            return _list.IndexOf(item);
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        using (HeldLock.Read(_lock))
            _list.CopyTo(array, arrayIndex);
    }

    public IEnumerator<T> GetEnumerator()
    {
        // The copy is made under the lock and walked after its release, so a loop may change the
        // list. Over 1, 2, 3, removing 3 during the first step still visits 3.
        using (HeldLock.Read(_lock))
            return new List<T>(_list).GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
