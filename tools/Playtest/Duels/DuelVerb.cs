/*
 * Plays a run of levels, each with many seeds, and reports per level who won how often and the
 * median length. Prepare reads and checks the options at once, while the delegate it returns does
 * the playing through ComputerDuel. Errors of all duels are summed and held to a limit of zero at
 * the end.
 */
using Wayhold.Game.App;
using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>Lets the computer play itself, to show what a change to its machines does.</summary>
internal sealed class DuelVerb : IVerb
{
    public string Name => "duel";

    public string Summary => "let the computer play both sides [--levels N] [--seeds N] [--blue RATING] [--red RATING]";

    public Action<Report> Prepare(Options options)
    {
        var (levels, seeds) = (options.Number("--levels", 3), options.Number("--seeds", 20));
        var (blue, red) = (options.Number("--blue", 500), options.Number("--red", 500));
        // Without a single result, the median in Describe would have no element to pick.
        if (seeds < 1)
            throw new UsageException("--seeds needs at least 1.");

        return report =>
        {
            var errors = 0;
            // Levels count from zero, so the number of lessons is also the index of the first
            // level after them. With 4 lessons and the default of 3 levels, 4 to 6 are played and
            // printed as level_5 to level_7.
            var first = LessonCount();
            for (var level = first; level < first + levels; level++)
            {
                // Every level gets the same seeds, from 1 up, so runs with different ratings can
                // be compared.
                var results = Enumerable.Range(1, seeds)
                    .Select(seed => ComputerDuel.Play(level, seed, blue, red))
                    .ToList();
                report.Figure($"level_{level + 1}", Describe(results));
                errors += results.Sum(result => result.Errors);
            }

            report.AtMost("errors", errors, 0);
        };
    }

    // The lessons come first, and are no battles without their scripts.
    private static int LessonCount()
    {
        using var host = new HeadlessHost();
        return TutorialManagerInstaller.LoadLessons().Tutorials.Length;
    }

    private static string Describe(List<DuelResult> results)
    {
        var wins = results.ToLookup(result => result.Winner);
        // An even count takes the upper of the two middle values: of 20 results, index 10, the
        // eleventh shortest.
        var median = results.Select(result => result.Seconds).Order().ElementAt(results.Count / 2);
        return $"blue {wins[AffiliationConstantID.PlayerBlue].Count()}, "
            + $"red {wins[AffiliationConstantID.PlayerRed].Count()}, "
            + $"undecided {wins[AffiliationConstantID.None].Count()}, median {median:0} s";
    }
}
