/*
 * Turns the option into inclusive ranges of level numbers and keeps the plan's levels that fall in
 * one of them, in the plan's order and without repeats where ranges overlap.
 */
namespace Wayhold.Playtest;

/// <summary>Reads an option such as <c>--levels 6,9-12</c>. Without it, the whole campaign is meant.</summary>
internal static class LevelSelection
{
    public static List<CampaignLevel> Read(Options options, CampaignPlan plan)
    {
        var ranges = options.Text("--levels")?.Split(',').Select(ParseRange).ToList() ?? [(0, int.MaxValue)];
        var levels = plan.Levels
            .Where(level => ranges.Exists(range => range.First <= level.Number && level.Number <= range.Last))
            .ToList();
        return levels.Count > 0 ? levels : throw new UsageException("--levels names no level after the lessons.");
    }

    /// <summary>
    /// For "9-12" the ends are 9 and 12; for "6" the first and last piece are the same, which gives
    /// 6 to 6. A piece that is empty or no number is refused.
    /// </summary>
    private static (int First, int Last) ParseRange(string text) =>
        text.Split('-') is { Length: <= 2 } ends
        && int.TryParse(ends[0], out var first)
        && int.TryParse(ends[^1], out var last)
            ? (first, last)
            : throw new UsageException($"'{text}' is neither a level's number nor a range of them.");
}
