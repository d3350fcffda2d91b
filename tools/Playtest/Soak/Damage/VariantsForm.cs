/*
 * Takes the sources in turn by seed, makes one damaged file per seed and plays the game on it, and
 * yields each distinct fault as a line that names the seed. One Random, built from the seed,
 * serves both the making and the play, so a reported seed can be run again alone. Run is lazy: its
 * figures are reported only once the results have been read to the end.
 */
using Wayhold.Framework.Common;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>Starts the game on damaged files, and has a monkey play on through a level and its result.</summary>
internal sealed class VariantsForm : ISoak
{
    private const double LongestLevelSeconds = 40;

    /// <summary>What the runtime says when code trips over a value that nobody checked.</summary>
    private static readonly string[] Accidents =
    [
        new NullReferenceException().Message, new IndexOutOfRangeException().Message, "Value cannot be null",
        "was not present in the dictionary", "Sequence contains no",
    ];

    private int _refused;

    public string Name => "variants";

    public int FullCount => 2_000;

    public int ShortCount => 60;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        using var levels = new ShippedLevels();
        using var saves = new DamagedSaves();
        IVariantSource[] sources = [saves, new DamagedConfigs(levels), new DamagedLevels(levels)];
        var seeds = Enumerable.Range(firstSeed, count).ToList();
        foreach (var seed in seeds)
        {
            var random = new Random(seed);
            var variant = SourceOf(seed).Make(random);
            foreach (var fault in Try(variant, random).Distinct())
                yield return $"seed {seed}, {variant.Description}: {fault}";
        }

        report.Figure(Name, count);
        foreach (var (source, made) in seeds.CountBy(SourceOf))
            report.Figure($"damaged_{source.Name}", made);
        report.Figure("variants_refused", _refused);

        // Neighbouring seeds rotate through the three sources, so 60 seeds give each of them 20.
        // Seeds must not be negative, as the remainder is used as an index.
        IVariantSource SourceOf(int seed) => sources[seed % sources.Length];
    }

    private static List<string> PlayOn(RunningGame game, Variant variant, Random random)
    {
        if (game.Screen is HomeScreen home)
        {
            game.Click(home.PlayButton);
            if (game.Screen == home)
            {
                // Staying on the home screen is excused only for a shipped level, and then only
                // with a live notice and a logged error.
                var isExplained = variant.MayRefuseLevel && home.Notice.Node.IsLive && game.Host.Errors.Any();
                return isExplained ? [] : [$"the level does not start: {game.Host.Errors.LastOrDefault()}"];
            }
        }

        var sitting = new Sitting(game, random, variant.ExpectedError) { LongestLevelSeconds = LongestLevelSeconds };
        var isRoundDone = false;
        game.Get<EventBus>().Subscribe<LevelWinSignal>(_ => isRoundDone = true);
        game.Get<EventBus>().Subscribe<LevelLoseSignal>(() => isRoundDone = true);
        // The loop has no limit of its own: a win or lose signal ends it, or the first step that
        // returns faults.
        while (!isRoundDone)
        {
            if (sitting.Step() is [_, ..] faults)
                return faults;
        }

        return [];
    }

    private List<string> Try(Variant variant, Random random)
    {
        try
        {
            using var game = RunningGame.Start(variant.Setup);
            List<string> faults = [.. variant.Check(game), .. PlayOn(game, variant, random)];
            if (Variant.HasComplained(game))
                _refused++;
            // An accident logged as a warning or worse also satisfies HasComplained, so a run
            // without other faults is searched for one here.
            return faults.Count > 0
                ? faults
                : [.. game.Host.Logged.Where(entry => Accidents.Any($"{entry}".Contains)).Select(entry => $"{entry}")];
        }
        catch (TimeoutException stuck)
        {
            return [$"no playable screen: {stuck.Message}"];
        }
    }
}
