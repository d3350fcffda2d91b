using System.Diagnostics;
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>What a frame of the busiest battle costs in a window, against one that only clears and swaps.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    // The two kinds of frame take turns in runs of this length: close enough in time to meet the same load on the
    // machine, and long enough for the empty frames not to be slowed by what the full ones push out of the caches.
    private const int FramesPerTurn = 60;

    private const float WarmUpSeconds = 10;

    public string Name => "frame";

    public void Run(Report report)
    {
        var busiest = BusiestBattle.Find();
        var (full, empty) = Play(busiest);

        report.Figure("frame_level", busiest.Match.Level);
        report.Figure("frame_drawables", busiest.Drawables);
        report.Figure("frame_milliseconds", Percentile(full, 50));
        report.Figure("empty_frame_milliseconds", Percentile(empty, 50));
        report.AtMost("frame_ratio", Percentile(full, 50) / Percentile(empty, 50), 10);
        report.AtMost("frame_99th_percentile_ratio", Percentile(full, 99) / Percentile(full, 50), 2);
    }

    private static (List<double> Full, List<double> Empty) Play(BusiestBattle busiest)
    {
        using var battle = new BotBattle(busiest.Match);
        using var window = new ScenarioWindow(540, 960) { DrawsEveryFrame = false };
        using var finishing = MainLoop.EveryFrame(FrameStage.Draw, window.FinishDrawing);
        battle.Start();
        battle.PlayUntil(busiest.StartSeconds - WarmUpSeconds);
        window.DrawsEveryFrame = true;
        battle.PlayUntil(busiest.StartSeconds);

        var (full, empty) = (new List<double>(), new List<double>());
        battle.FramePlayed += time =>
        {
            full.Add(time.TotalMilliseconds);
            while (full.Count % FramesPerTurn == 0 && empty.Count < full.Count)
                empty.Add(TimeEmptyFrame(window));
        };
        battle.PlayUntil(busiest.EndSeconds);
        return (full, empty);
    }

    private static double TimeEmptyFrame(ScenarioWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.ShowEmptyFrame();
        window.FinishDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);
}
