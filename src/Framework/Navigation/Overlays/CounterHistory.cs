using Wayhold.Engine.Rendering;

namespace Wayhold.Framework.Navigation;

/// <summary>The latest samples of one of the engine's counters.</summary>
internal sealed class CounterHistory(Counter counter, int capacity)
{
    private readonly long[] _samples = new long[capacity];
    private int _next;

    /// <summary>Null when the engine does not offer the counter.</summary>
    public long? Last { get; private set; }

    /// <summary>Samples that have not been taken yet count as 0.</summary>
    public double Average => _samples.Average();

    public void Sample()
    {
        Last = Counters.Read(counter);
        _samples[_next] = Last ?? 0;
        _next = (_next + 1) % capacity;
    }
}
