namespace Wayhold.Engine.Rendering;

/// <summary>What frames cost, as far as the host measures it.</summary>
public static class Counters
{
    private static readonly HostLocal<Dictionary<Counter, long>> Reported = new(() => []);

    /// <summary>The counter's last value, or null when nothing measures it.</summary>
    public static long? Read(Counter counter) => counter switch
    {
        Counter.TotalMemory => GC.GetTotalMemory(forceFullCollection: false),
        Counter.SystemMemory => Environment.WorkingSet,
        Counter.ManagedReservedMemory => GC.GetGCMemoryInfo().TotalCommittedBytes,
        _ => Reported.Value.TryGetValue(counter, out var value) ? value : null,
    };

    public static void Report(Counter counter, long value) => Reported.Value[counter] = value;
}
