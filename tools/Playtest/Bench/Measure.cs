using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>Measurements that hold up on a busy machine.</summary>
internal static class Measure
{
    // Long enough for the runtime to have replaced its first, unoptimised code.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    /// <summary>How many times as long the subject takes as the baseline: the median of paired runs.</summary>
    public static double Ratio(Action subject, Action baseline, int rounds = 501)
    {
        WarmUp(subject + baseline);
        var ratios = new double[rounds];
        for (var round = 0; round < rounds; round++)
            ratios[round] = Ticks(subject) / Ticks(baseline);
        Array.Sort(ratios);
        return ratios[rounds / 2];
    }

    /// <summary>The bytes that one call allocates on this thread, on average.</summary>
    public static double Bytes(Action subject, int calls = 100)
    {
        WarmUp(subject);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var call = 0; call < calls; call++)
            subject();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    private static void WarmUp(Action action)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUpTime;)
            action();
    }

    private static double Ticks(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetTimestamp() - start;
    }
}
