using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Navigation;

/// <summary>A stack that reports its changes. Events follow the change, and <see cref="Changed"/> comes last.</summary>
public sealed class ScreenHistory<T> : IReadOnlyCollection<T>
{
    public ScreenHistory() => Stack = new Stack<T>();

    /// <summary>The last item of <paramref name="collection"/> becomes the top.</summary>
    public ScreenHistory(IEnumerable<T> collection) => Stack = new Stack<T>(collection);

    public ScreenHistory(int capacity) => Stack = new Stack<T>(capacity);

    public event Action<T>? Pushed;

    public event Action<T>? Popped;

    /// <summary>Carries the old top, then the new one.</summary>
    public event Action<T?, T>? Replaced;

    public event Action? Changed;

    /// <summary>The live stack; changes made through it raise no event.</summary>
    public Stack<T> Stack { get; }

    public int Count => Stack.Count;

    public bool Contains(T item) => Stack.Contains(item);

    /// <summary>The top, or the default value when the history is empty.</summary>
    public T? Current() => Stack.TryPeek(out var top) ? top : default;

    public T Peek() => Stack.Peek();

    public T Pop()
    {
        var item = Stack.Pop();
        Popped?.Invoke(item);
        Changed?.Invoke();
        return item;
    }

    public void Push(T item)
    {
        Stack.Push(item);
        Pushed?.Invoke(item);
        Changed?.Invoke();
    }

    /// <summary>Swaps the top for <paramref name="item"/> and returns the old top.</summary>
    public T Replace(T item)
    {
        var old = Stack.Pop();
        Stack.Push(item);
        RaiseReplaced(old, item);
        return old;
    }

    public bool TryPeek([MaybeNullWhen(false)] out T result) => Stack.TryPeek(out result);

    public bool TryPop([MaybeNullWhen(false)] out T result)
    {
        var hasTop = Count > 0;
        result = hasTop ? Pop() : default;
        return hasTop;
    }

    /// <summary>Pushes <paramref name="element"/> unless it is somewhere in the history already.</summary>
    public bool TryPush(T element)
    {
        if (Contains(element))
            return false;

        Push(element);
        return true;
    }

    /// <summary>Replaces the top unless the item is in the history already; an empty history is pushed to.</summary>
    public bool TryReplace(T item, out T? result)
    {
        result = default;
        if (Contains(item))
            return false;

        if (Count > 0)
        {
            result = Replace(item);
            return true;
        }

        Push(item);
        RaiseReplaced(default, item);
        return true;
    }

    public void Clear()
    {
        Stack.Clear();
        Changed?.Invoke();
    }

    /// <summary>Walks from the top to the bottom.</summary>
    public IEnumerator<T> GetEnumerator() => Stack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RaiseReplaced(T? old, T item)
    {
        Replaced?.Invoke(old, item);
        Changed?.Invoke();
    }
}
