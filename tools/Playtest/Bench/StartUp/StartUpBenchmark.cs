using System.Globalization;
using Wayhold.Engine.Desktop;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>How long the real program takes to show its loading screen, and then to be ready for the player.</summary>
/// <remarks>Both programs fit their window to the display, which makes it 540 x 960 on one 1080 pixels high.</remarks>
internal sealed class StartUpBenchmark : IBenchmark
{
    private const int Rounds = 9;

    public string Name => "start";

    public void Run(Report report)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: TimeBareWindow(), Game: TimeGame())).ToList();

        report.Figure("bare_window_ms", Measure.Median(rounds.Select(round => round.Bare)));
        report.Figure("first_frame_ms", Measure.Median(rounds.Select(round => round.Game.FirstFrame)));
        report.Figure("loaded_ms", Measure.Median(rounds.Select(round => round.Game.Loaded)));
        report.AtMost("first_frame_ratio", Measure.Median(rounds.Select(each => each.Game.FirstFrame / each.Bare)), 2);
    }

    private static double TimeBareWindow()
    {
        var start = DateTime.UtcNow;
        var shownAt = new DateTime(long.Parse(Programs.Run("Wayhold.BareWindow"), CultureInfo.InvariantCulture));
        return (shownAt - start).TotalMilliseconds;
    }

    private static (double FirstFrame, double Loaded) TimeGame()
    {
        var times = Launch.Time(
            folder => Programs.Start("Wayhold", "--data-dir", folder),
            DesktopHost.FirstFrameNote,
            LoadingView.LoadedNote);
        return (times[0], times[1]);
    }
}
