namespace Wayhold.Engine;

/// <summary>
/// Things to call each frame, in the order in which they joined. They may join and leave while the list is walked;
/// a newcomer waits for the next walk.
/// </summary>
internal sealed class CallList<T>(Action<T> call)
{
    // The callee is kept beside its entry, so that a walk fetches nothing else from all over the heap.
    private readonly List<(Entry Entry, T Callee)?> _entries = [];
    private int _gaps;

    public int Count => _entries.Count(entry => entry is not null);

    public void Add(Entry entry)
    {
        entry.Slot = _entries.Count;
        _entries.Add((entry, entry.Callee));
    }

    public void Remove(Entry entry)
    {
        if (entry.Slot < 0)
            return;

        _entries[entry.Slot] = null;
        entry.Slot = -1;
        _gaps++;
    }

    public void CallAll()
    {
        if (_gaps * 4 > _entries.Count)
            CloseGaps();

        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            if (_entries[i] is (_, var callee))
                Log.Guard(call, callee);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is not var (entry, _))
                continue;
            entry.Slot = kept;
            _entries[kept++] = _entries[i];
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
        _gaps = 0;
    }

    internal sealed class Entry(CallList<T> list, T callee) : IDisposable
    {
        public T Callee { get; } = callee;

        public int Slot { get; set; } = -1;

        public void Join()
        {
            if (Slot < 0)
                list.Add(this);
        }

        public void Dispose() => list.Remove(this);
    }
}
