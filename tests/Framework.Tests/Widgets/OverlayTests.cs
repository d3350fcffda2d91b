/*
 * Checks the three debug overlays, for frame rate, profiler counters and navigation history, by
 * reading the text of their labels. Each test feeds the overlay through frames, reported counters
 * or navigation commands, steps the host so that the labels refresh, and compares the lines that
 * LinesOf collects.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;

namespace Wayhold.Framework.Tests;

public class OverlayTests
{
    [Theory]
    [InlineData(120, 60, 120)]
    [InlineData(59.94f, 30, 59)]
    public void The_frame_counter_keeps_its_extremes_and_shows_them_on_a_tap(float refreshRate, int target, int best)
    {
        using var canvas = new TestCanvas(new HostSetup { Device = new DeviceFacts { RefreshRate = refreshRate } });
        Application.TargetFrameRate = target;
        var counter = canvas.Root.AddFpsCounter();
        canvas.Host.RunFrame(1 / 20f);
        // Until a rate has been measured the minimum stands at the screen's refresh rate, cut to a
        // whole number (59.94 gives 59), and the maximum at 0.
        Assert.Equal(($"min: {best}", "max: 0"), (counter.FpsTextMin.Text, counter.FpsTextMax.Text));

        // Each rate runs for one second: 20, 50 and 40 frames. The last is the current figure and
        // the others are the extremes.
        foreach (var rate in new[] { 20, 50, 40 })
        {
            for (var frame = 0; frame < rate; frame++)
                canvas.Host.RunFrame(1f / rate);
        }

        canvas.Host.ScriptedInput.Click(counter.RectNode.ScreenRect.Center);
        canvas.Host.RunFrame(1 / 40f);

        Assert.True(counter.AdditionalInfo.IsLive);
        Assert.Equal(["40", "max: 50", "min: 20", $"target: {target}", $"screen: {best}"], LinesOf(counter.Node));
        Assert.Equal(counter.Gradient.Evaluate(20f / best), counter.FpsTextMin.Color);
    }

    /// <summary>
    /// Thousands and megabytes are cut off and not rounded: 1500 shows as 1.0 k, and one byte short
    /// of 3 MB as 2 MB. A row whose counter was not reported shows none.
    /// </summary>
    [Theory]
    [InlineData(Counter.Triangles, 1000L, ProfilerStats.trianglesCount, "1000")]
    [InlineData(Counter.Vertices, 1001L, ProfilerStats.verticesCount, "1.0 k")]
    [InlineData(Counter.Triangles, 1500L, ProfilerStats.trianglesCount, "1.0 k")]
    [InlineData(Counter.DrawCalls, 12_999L, ProfilerStats.drawCallsCount, "12.0 k")]
    [InlineData(Counter.DrawCalls, 1L, ProfilerStats.batchesCount, "none")]
    [InlineData(Counter.VideoUsedMemory, 3_145_727L, ProfilerStats.videoUsedMemory, "2 MB")]
    [InlineData(Counter.LoopNanoseconds, 7_500_000L, ProfilerStats.playerLoop, "7.5 ms")]
    [InlineData(Counter.MainThreadNanoseconds, 7_500_000L, ProfilerStats.mainThread, "1.5 ms")]
    public void The_profiler_shows_each_counter_beside_its_name(Counter counter, long value, string row, string shown)
    {
        using var canvas = new TestCanvas();
        var monitor = canvas.Root.AddProfilerMonitor();

        Counters.Report(counter, value);
        canvas.Host.Step(3);

        // Names and values stand in separate labels and are paired by line number, so a value left
        // blank would shift the rows below it.
        Assert.Equal(shown, LinesOf(monitor.Values.Node)[Array.IndexOf(LinesOf(monitor.Labels.Node), row)]);
    }

    [Fact]
    public void The_history_is_listed_oldest_first_once_the_overlay_has_its_navigation()
    {
        using var navigation = new TestNavigation();
        var overlay = Scenes.Active.Add(new RectNode()).AddNavigationDebug();
        navigation.Run("push X, push Q");
        navigation.Host.Step();
        // An overlay without its navigation must stay empty and not fail, even while pushes
        // happen.
        Assert.Empty(LinesOf(overlay.Node));

        overlay.Initialize(navigation.Service);
        navigation.Host.Step();

        Assert.Equal(
            [
                "<size=150%><b>History</b></size>",
                "X - <color=yellow><b>Blur</b></color>",
                "Q - <color=green><b>Focus</b></color>",
            ],
            LinesOf(overlay.Node));
    }

    /// <summary>
    /// Splits labels into lines and drops empty ones, so it makes no difference whether an overlay
    /// uses one label or several.
    /// </summary>
    private static string[] LinesOf(Node node) =>
    [
        .. node.FindAllBelow<Label>()
            .SelectMany(label => label.Text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)),
    ];
}
