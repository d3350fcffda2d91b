using System.Globalization;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>The longest stall on pressing Play, and on anything's first use, in median frames of the battle.</summary>
/// <remarks>A first time comes once in a process, so each round has a process of its own.</remarks>
internal sealed class StallsBenchmark : IBenchmark
{
    private const int Rounds = 5;

    public string Name => "stalls";

    public void Run(Report report)
    {
        var level = LargestLevel();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Sit(level)).ToList();
        var stalls = rounds[0].Keys.Where(moment => moment != FirstSitting.MedianFrame).ToDictionary(
            moment => moment,
            moment => Measure.Median(rounds.Select(round => round[moment] / round[FirstSitting.MedianFrame])));

        report.Figure("stalls_level", level);
        report.Figure("stalls_median_frame_ms", Measure.Median(rounds.Select(each => each[FirstSitting.MedianFrame])));
        foreach (var (moment, frames) in stalls)
            report.Figure($"stall_{moment.Replace("_ms", "_frames")}", frames);

        report.AtMost(
            "level_start_frames", Math.Max(stalls[FirstSitting.FirstPlay], stalls[FirstSitting.SecondPlay]), 3);
    }

    /// <summary>The number, counted from 1, of the level that places the most entities.</summary>
    private static int LargestLevel()
    {
        using var host = new HeadlessHost();
        return 1 + LevelsConfig.Load().Levels.Index()
            .Where(level => level.Item.IsReusable)
            .MaxBy(level => LevelPack.Parse(level.Item.JsonSceneString).entities.Length).Index;
    }

    private static Dictionary<string, double> Sit(int level) =>
        Programs.Run(Programs.Playtest, "stalls", "--level", $"{level}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(": "))
            .ToDictionary(figure => figure[0], figure => double.Parse(figure[1], CultureInfo.InvariantCulture));
}
