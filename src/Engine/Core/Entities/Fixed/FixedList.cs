using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wayhold.Engine.Entities;

/// <summary>A bounded list that lives inside its component and is copied and compared with it.</summary>
public struct FixedList<T, TSlots> : IEnumerable<T>, IEquatable<FixedList<T, TSlots>>
    where TSlots : struct, ISlots<T>
{
    private TSlots _slots;
    private int _count;

    public readonly int Count => _count;

    public readonly int Capacity => TSlots.Capacity;

    public readonly bool IsEmpty => _count == 0;

    public readonly bool IsFull => _count == Capacity;

    // Readonly, so that reading through a readonly reference does not copy the whole list first.
    [UnscopedRef]
    private readonly Span<T> Items =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<TSlots, T>(ref Unsafe.AsRef(in _slots)), _count);

    [UnscopedRef]
    public readonly ref T this[int index] => ref Items[index];

    public void Add(T item)
    {
        if (IsFull)
            throw new InvalidOperationException($"The list already holds its {Capacity} items.");
        Unsafe.Add(ref Unsafe.As<TSlots, T>(ref _slots), _count++) = item;
    }

    public readonly int IndexOf(T item) => Items.IndexOf(item, comparer: null);

    public readonly bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>Removes the first occurrence and keeps the order of the rest.</summary>
    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        Items[(index + 1)..].CopyTo(Items[index..]);
        _count--;
    }

    /// <summary>Removes an item by moving the last one into its place.</summary>
    public void RemoveBySwap(int index)
    {
        Items[index] = Items[^1];
        _count--;
    }

    public void Clear() => _count = 0;

    public readonly bool Equals(FixedList<T, TSlots> other) => Items.SequenceEqual(other.Items, comparer: null);

    public readonly override bool Equals(object? obj) => obj is FixedList<T, TSlots> other && Equals(other);

    public readonly override int GetHashCode() => _count;

    [UnscopedRef]
    public readonly Span<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => Items.ToArray().AsEnumerable().GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => Items.ToArray().GetEnumerator();
}
