namespace Wayhold.Engine;

/// <summary>
/// Things to call each frame, in the order in which they joined. They may join and leave while the list is walked;
/// a newcomer waits for the next walk.
/// </summary>
internal sealed class CallList
{
    private readonly List<Entry?> _entries = [];

    public void Add(Entry entry)
    {
        entry.Slot = _entries.Count;
        _entries.Add(entry);
    }

    public void Remove(Entry entry)
    {
        if (entry.Slot >= 0)
            _entries[entry.Slot] = null;
        entry.Slot = -1;
    }

    public void CallAll()
    {
        CloseGaps();
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            if (_entries[i] is { } entry)
                Log.Guard(entry.Call);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is not { } entry)
                continue;
            entry.Slot = kept;
            _entries[kept++] = entry;
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    internal sealed class Entry(CallList list, Action call) : IDisposable
    {
        public Action Call { get; } = call;

        public int Slot { get; set; } = -1;

        public void Join()
        {
            if (Slot < 0)
                list.Add(this);
        }

        public void Dispose() => list.Remove(this);
    }
}
