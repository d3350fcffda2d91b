namespace Wayhold.Game.Entities;

/// <summary>A queue of objects that are reset and reused once they leave it.</summary>
public sealed class BufferManaged<TElement> : IComponent, IDisposable
    where TElement : class, IBufferElementManaged, new()
{
    private readonly Queue<TElement> _pool = [];
    private readonly List<TElement> _values = [];

    public int Count => _values.Count;

    /// <summary>Rises with every change made through the buffer.</summary>
    public int Version { get; private set; }

    public TElement GetRO(int index) => _values[index];

    public TElement GetRW(int index)
    {
        Version++;
        return _values[index];
    }

    public void Add(TElement value)
    {
        Version++;
        _values.Add(value);
    }

    /// <summary>A blank element that is not queued yet.</summary>
    public TElement GetFromPool() => _pool.TryDequeue(out var blank) ? blank : new TElement();

    /// <summary>Queues a blank element for the caller to fill.</summary>
    public TElement AddFromPool()
    {
        var value = GetFromPool();
        Add(value);
        return value;
    }

    public void Remove(TElement value)
    {
        var index = _values.FindIndex(queued => ReferenceEquals(queued, value));
        if (index >= 0)
            Remove(index);
    }

    public void Remove(int index)
    {
        var value = GetRW(index);
        _values.RemoveAt(index);
        Recycle(value);
    }

    public void Clear()
    {
        Version++;
        foreach (var value in _values)
            Recycle(value);
        _values.Clear();
    }

    /// <summary>Drops the queue and the pool without resetting anything.</summary>
    public void ClearHard()
    {
        Version++;
        _pool.Clear();
        _values.Clear();
    }

    public void Dispose() => ClearHard();

    /// <summary>
    /// Executes each element once, those queued meanwhile included, and clears the queue. One that fails is logged
    /// and dropped.
    /// </summary>
    public void Drain<TContext>(TContext context, Action<TContext, TElement> execute)
    {
        if (Count == 0)
            return;

        for (var index = 0; index < Count; index++)
        {
            try
            {
                execute(context, _values[index]);
            }
            catch (Exception error)
            {
                Log.Unhandled(error);
            }
        }

        Clear();
    }

    private void Recycle(TElement value)
    {
        value.Reset();
        _pool.Enqueue(value);
    }
}
