/*
 * Shows engine counters in two labels, one of names and one of figures, whose lines match because
 * both are built by walking Rows in order under one heading line. Enabling creates a fresh
 * CounterHistory for each row and writes the names once. Each update then samples the counters and
 * rewrites the figures. Disabling drops the histories, so old samples do not enter the averages
 * after the next enabling.
 */
using System.Globalization;
using System.Text;
using Wayhold.Engine.Rendering;

namespace Wayhold.Framework.Navigation;

/// <summary>Lists frame times, memory figures and drawing counts in two columns.</summary>
public sealed class ProfilerMonitor(Label textLabels, Label textValues) : UiComponent
{
    private const string NotOffered = "none";
    private const long BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Row names are also the keys of `_recorders`, so two rows must not share one. Main thread
    /// time is averaged over 15 samples; the other rows show the latest sample alone.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(ProfilerStats.mainThread, Counter.MainThreadNanoseconds, FrameTime, Capacity: 15),
        new(ProfilerStats.playerLoop, Counter.LoopNanoseconds, FrameTime),
        new(ProfilerStats.totalUsedMemory, Counter.TotalMemory, Memory),
        new(ProfilerStats.systemUsedMemory, Counter.SystemMemory, Memory),
        new(ProfilerStats.gcReservedMemory, Counter.ManagedReservedMemory, Memory),
        new(ProfilerStats.videoReservedMemory, Counter.VideoReservedMemory, Memory),
        new(ProfilerStats.videoUsedMemory, Counter.VideoUsedMemory, Memory),
        new(ProfilerStats.audioReservedMemory, Counter.AudioReservedMemory, Memory),
        new(ProfilerStats.audioUsedMemory, Counter.AudioUsedMemory, Memory),
        new(ProfilerStats.drawCallsCount, Counter.DrawCalls, Count),
        new(ProfilerStats.setPassCalls, Counter.Passes, Count),
        new(ProfilerStats.batchesCount, Counter.Batches, Count),
        new(ProfilerStats.trianglesCount, Counter.Triangles, Count),
        new(ProfilerStats.verticesCount, Counter.Vertices, Count),
    ];

    private readonly Dictionary<string, CounterHistory> _recorders = [];
    /// <summary>
    /// Used for both columns in turn, so each method clears it first.
    /// </summary>
    private readonly StringBuilder _text = new(1000);

    public Label Labels => textLabels;

    public Label Values => textValues;

    protected override void OnEnable()
    {
        _text.Clear().AppendLine("Graphics Type");
        foreach (var row in Rows)
        {
            _recorders[row.Name] = new CounterHistory(row.Counter, row.Capacity);
            _text.AppendLine(row.Name);
        }

        textLabels.Text = _text.ToString();
    }

    protected override void OnUpdate()
    {
        _text.Clear().AppendLine(Application.Device.GraphicsApi);
        foreach (var row in Rows)
        {
            var recorder = _recorders[row.Name];
            recorder.Sample();
            _text.AppendLine(row.Format(recorder));
        }

        textValues.Text = _text.ToString();
    }

    protected override void OnDisable() => _recorders.Clear();

    /// <summary>
    /// An average of 16,600,000 ns shows as 16.6 ms. A counter that is not offered is sampled as 0,
    /// and so shows as 0.0 ms here.
    /// </summary>
    private static string FrameTime(CounterHistory nanoseconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{nanoseconds.Average * 1e-6f:F1} ms");

    /// <summary>
    /// Whole megabytes, rounded down: 1,572,864 bytes are 1.5 MB and show as 1 MB.
    /// </summary>
    private static string Memory(CounterHistory bytes) =>
        bytes.Last is { } value ? $"{value / BytesPerMegabyte} MB" : NotOffered;

    // Above 1000 in whole thousands, as a short label for a figure that changes every frame: 12,999 shows as 12.0 k.
    private static string Count(CounterHistory count) => count.Last switch
    {
        null => NotOffered,
        > 1000 and var many => string.Create(CultureInfo.InvariantCulture, $"{many / 1000:F1} k"),
        var few => $"{few}",
    };

    private sealed record Row(string Name, Counter Counter, Func<CounterHistory, string> Format, int Capacity = 1);
}
