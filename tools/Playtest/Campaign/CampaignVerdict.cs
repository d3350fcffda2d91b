/*
 * Turns the matches into report figures and checks them against fixed targets, one pace of the
 * hand after another. WriteTo puts the matches of one pace into _byBot, and the describing and
 * checking methods read that field, so it must be set before they run. The brisk pace gets checks
 * of difficulty, length and kinds, a slower one only a check of the early levels. Errors are
 * counted over all paces at the end.
 */
using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>Sums up the bots' matches, and holds them against each target that they have a bearing on.</summary>
internal sealed class CampaignVerdict(CampaignPlan plan, IReadOnlyList<MatchResult> results)
{
    private const int LevelsAtEachEnd = 8;

    // A slower hand loses more, but on no early level so much more than on those around it that the level is a wall.
    private const double LeastForASlowerHand = 75;

    private ILookup<string, MatchResult> _byBot = Enumerable.Empty<MatchResult>().ToLookup(result => result.Match.Bot);

    /// <summary>
    /// Looked up anew at each use, so it follows the pace that WriteTo is at. A bot without matches
    /// gives an empty sequence, not an exception.
    /// </summary>
    private IEnumerable<MatchResult> Sensible => _byBot[Match.Sensible];

    public void WriteTo(Report report)
    {
        foreach (var hand in results.GroupBy(result => result.Match.SecondsPerGesture).OrderBy(hand => hand.Key))
        {
            _byBot = hand.ToLookup(result => result.Match.Bot);
            // Keeps the figures of different paces apart: at 3 s a name ends in _hand_3s.
            var suffix = hand.Key == Hand.Brisk ? "" : $"_hand_{hand.Key:0.#}s";
            report.Figure("hand", $"one gesture in {hand.Key:0.#} s");
            foreach (var level in plan.Levels.Where(level => On([level], hand).Count > 0))
                report.Figure($"level_{level.Number:00}{suffix}", Describe(level));

            if (hand.Key == Hand.Brisk)
                CheckBriskHand(report);
            else
                CheckSlowerHand(report, suffix);
        }

        // Only the first ten messages are listed, but the count below covers them all.
        var errors = results.SelectMany(result => result.Errors.Select(error => $"{result.Match}: {error}")).ToList();
        errors.Take(10).ToList().ForEach(report.Fail);
        report.AtMost("errors", errors.Count, 0);
    }

    private static bool IsWon(MatchResult result) => result.Winner == AffiliationConstantID.PlayerBlue;

    private static bool IsUndecided(MatchResult result) => result.Winner == AffiliationConstantID.None;

    /// <summary>
    /// Average throws on an empty sequence, so there must be at least one game. A test that holds
    /// for 3 games in 4 gives 75.
    /// </summary>
    private static double Percent(IEnumerable<MatchResult> games, Func<MatchResult, bool> test) =>
        games.Average(game => test(game) ? 100 : 0);

    /// <summary>
    /// With 5 games both indexes are 2; with 4 they are 1 and 2, so 60, 80, 100 and 200 s give 90.
    /// An empty list fails on the index.
    /// </summary>
    private static double MedianSeconds(IEnumerable<MatchResult> games)
    {
        var seconds = games.Select(game => game.Seconds).Order().ToList();
        return Math.Round((seconds[(seconds.Count - 1) / 2] + seconds[seconds.Count / 2]) / 2);
    }

    private static List<MatchResult> On(IEnumerable<CampaignLevel> levels, IEnumerable<MatchResult> games) =>
        [.. games.Where(game => levels.Any(level => level.Number == game.Match.Level))];

    private string Describe(CampaignLevel level)
    {
        // Each bot in the lookup needs a match on this level, or Percent throws. CampaignVerb
        // ensures it by pairing the bots of a pace with each chosen level.
        var wins = _byBot.Select(games => $"{games.Key} {Percent(On([level], games), IsWon),3:0}%");
        var line = $"{level.Name,-18} rating {level.Rating}  wins: {string.Join("  ", wins)}";
        if (On([level], Sensible) is not { Count: > 0 } played)
            return line;

        var (captures, comebacks) = (played.Average(game => game.Captures), played.Count(game => game.IsComeback));
        return $"{line}  median {MedianSeconds(played),3} s  undecided {played.Count(IsUndecided)}  "
            + $"captures {captures,4:0.0}  comebacks {comebacks}";
    }

    private void CheckBriskHand(Report report)
    {
        if (_byBot.Contains(Match.Idle))
            report.AtMost("idle_wins", _byBot[Match.Idle].Count(IsWon), 0);
        if (_byBot.Contains(Match.Sensible))
        {
            CheckDifficulty(report);
            CheckPace(report);
            CheckKinds(report);
        }
    }

    private void CheckSlowerHand(Report report, string suffix)
    {
        var early = plan.Levels.Take(LevelsAtEachEnd).Select(level => On([level], Sensible)).ToList();
        if (early.Exists(games => games.Count > 0))
        {
            // Levels that were not chosen have no games and must be dropped before Percent. The
            // weakest single level decides: 14 wins in 20 give 70, which is under the 75 asked
            // for.
            var weakest = early.Where(games => games.Count > 0).Min(games => Percent(games, IsWon));
            report.AtLeast($"first_eight_weakest_wins_percent{suffix}", weakest, LeastForASlowerHand);
        }
    }

    private void CheckDifficulty(Report report)
    {
        // The ends are those of the whole plan, not of the chosen levels, so a run of middle
        // levels alone skips both checks.
        if (On(plan.Levels.Take(LevelsAtEachEnd), Sensible) is { Count: > 0 } first)
            report.AtLeast("first_eight_wins_percent", Percent(first, IsWon), 85);
        if (On(plan.Levels.TakeLast(LevelsAtEachEnd), Sensible) is { Count: > 0 } last)
            report.Between("last_eight_wins_percent", Percent(last, IsWon), 35, 75);

        // The shares above pool up to eight levels, so a level that is lost each time can hide in
        // them. Levels that were not played form no group and are not counted.
        var byLevel = Sensible.GroupBy(game => game.Match.Level);
        report.AtMost("levels_never_won", byLevel.Count(games => !games.Any(IsWon)), 0);
    }

    private void CheckPace(Report report)
    {
        // Lost and undecided battles count towards the median too, the latter with the time that
        // they ran.
        report.Between("median_seconds", MedianSeconds(Sensible), 45, 180);
        report.AtMost("undecided_percent", Percent(Sensible, IsUndecided), 2);
        report.Figure("comebacks_percent", Percent(Sensible, game => game.IsComeback));
    }

    private void CheckKinds(Report report)
    {
        var mixed = Percent(Sensible, IsWon);
        report.Figure("sensible_wins_percent", mixed);
        // The bots of one pace play the same levels and seeds, so their shares compare directly. A
        // tie already fails.
        foreach (var kind in plan.Kinds.Where(_byBot.Contains))
        {
            var single = Percent(_byBot[kind], IsWon);
            report.Figure($"only_{kind.ToLowerInvariant()}_wins_percent", single);
            if (single >= mixed)
                report.Fail($"Building nothing but {kind} does as well as a sensible choice.");
        }
    }
}
