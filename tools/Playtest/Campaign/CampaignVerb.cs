using System.Globalization;

namespace Wayhold.Playtest;

/// <summary>Has the bots play the campaign, and checks that it is neither too easy, too hard nor too slow.</summary>
/// <remarks>
/// Every bot plays with a brisk hand. A slower hand plays the sensible bot as well, to find the levels that only a
/// quick player gets through.
/// </remarks>
internal sealed class CampaignVerb : IVerb
{
    public string Name => "campaign";

    public string Summary =>
        "let bots play every level after the lessons [--levels 6,9-12] [--seeds N] [--first-seed N] "
        + "[--bots idle,sensible,KIND] [--hands 1,3 (seconds a gesture)] [--workers N]";

    public Action<Report> Prepare(Options options)
    {
        if (options.Flag(MatchWorkers.WorkerFlag))
            return _ => MatchWorkers.Serve();

        var plan = CampaignPlan.Load();
        var levels = LevelSelection.Read(options, plan);
        var (firstSeed, seeds) = (options.Number("--first-seed", 1), options.Number("--seeds", 20));
        var workers = options.Number("--workers", Environment.ProcessorCount);
        var bots = options.Text("--bots")?.Split(',') ?? [.. plan.Bots];
        var hands = options.Text("--hands")?.Split(',').Select(ParsePace).Distinct().ToList()
            ?? [Hand.Brisk, Hand.Slow];
        if (seeds < 1 || workers < 1)
            throw new UsageException("--seeds and --workers need at least 1.");
        if (bots.Except(plan.Bots).Any())
            throw new UsageException($"The bots are {string.Join(", ", plan.Bots)}.");

        var matches =
            from hand in hands
            from level in levels
            from bot in hand == Hand.Brisk ? bots : bots.Intersect([Match.Sensible])
            from seed in Enumerable.Range(firstSeed, seeds)
            select new Match(level.Number, level.Rating, bot, seed, hand);
        return report => new CampaignVerdict(plan, MatchWorkers.Play([.. matches], workers)).WriteTo(report);
    }

    private static float ParsePace(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds >= Hand.Brisk
            ? seconds
            : throw new UsageException($"--hands needs seconds a gesture, each at least {Hand.Brisk}.");
}
