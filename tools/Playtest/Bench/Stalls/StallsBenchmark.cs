using System.Globalization;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>The longest stall on pressing Play, and on anything's first use, in median frames of the battle.</summary>
/// <remarks>
/// A first time comes once in a process, so each round has a process of its own. It starts at the largest level, and
/// goes on through all that repeat.
/// </remarks>
internal sealed class StallsBenchmark : IBenchmark
{
    private const int Rounds = 3;

    public string Name => "stalls";

    public void Run(Report report)
    {
        var (largest, count) = SurveyLevels();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Sit(largest, laterLevels: count - 2)).ToList();
        var stalls = rounds[0].Keys.Where(moment => moment != FirstSitting.MedianFrame).ToDictionary(
            moment => moment,
            moment => Measure.Median(rounds.Select(round => round[moment] / round[FirstSitting.MedianFrame])));
        var isLaterPlay = stalls.ToLookup(stall => stall.Key.StartsWith(FirstSitting.LaterPlay));
        var laterPlay = isLaterPlay[true].Max(stall => stall.Value);

        report.Figure("stalls_median_frame_ms", Measure.Median(rounds.Select(each => each[FirstSitting.MedianFrame])));
        foreach (var (moment, frames) in isLaterPlay[false])
            report.Figure($"stall_{moment.Replace("_ms", "_frames")}", frames);

        report.Figure("stall_later_play_frames", laterPlay);
        report.AtMost("level_start_frames", Math.Max(stalls[FirstSitting.FirstPlay], laterPlay), 3);
    }

    /// <summary>The number, from 1, of the repeating level with the most entities; and how many repeat.</summary>
    private static (int Largest, int Count) SurveyLevels()
    {
        using var host = new HeadlessHost();
        var levels = LevelsConfig.Load().Levels.Index().Where(level => level.Item.IsReusable).ToList();
        var largest = levels.MaxBy(level => LevelPack.Parse(level.Item.JsonSceneString).entities.Length);
        return (largest.Index + 1, levels.Count);
    }

    private static Dictionary<string, double> Sit(int level, int laterLevels) =>
        Programs.Run(Programs.Playtest, "stalls", "--level", $"{level}", "--more", $"{laterLevels}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(": "))
            .ToDictionary(figure => figure[0], figure => double.Parse(figure[1], CultureInfo.InvariantCulture));
}
