/*
 * Spoils a save that the game itself wrote, starts the game on it and compares five figures with
 * those read from the sound save. The constructor makes that save and its baseline once; Make
 * edits a clone and returns a variant whose check runs later, on the started game. Check limits
 * when a figure may rise or fall and wants the damaged text kept, while CheckPaid wants the debts
 * added exactly. The sound save must stay unedited, because IsWhole compares against it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>
/// Damages preferences.json: the file as a whole, the text of one record in it, the debts that it owes, which then
/// read but cannot all be paid, or a record in a way that the game's own writer never writes.
/// </summary>
internal sealed partial class DamagedSaves : IVariantSource, IDisposable
{
    private const string Prefix = "tal.storage.";
    private const string KeptFile = "preferences.damaged-1.json";
    private const string Owed = "owed_rewards";

    private static readonly Mark[] Marks =
    [
        new("levels", "levelNumber", game => game.Get<LevelsService>().LevelNumber) { Debt = "levelSteps" },
        new("rating", "current", game => game.Get<RatingService>().CurrentPlayerRating),
        new("currencies", "currencies.soft", game => game.Get<ICurrenciesService>().Get(Progress.Currency)),
        new("spells", "spells.heal", game => game.Get<SpellStorageData>().GetAmount("heal")),

        // A step that the rating reaches but that does not count as claimed can be claimed: more of them is the grant.
        new("rating_progression_rewards", "", ClaimableSteps) { Also = "rating" },
    ];

    /// <summary>Debts that read, but that the game cannot pay.</summary>
    private static readonly string[] Unpayable =
    [
        """{ "key": "spell", "spell_id": "no_such_spell", "amount": 3 }""",
        """{ "key": "gems", "amount": 3 }""",
        """{ "amount": 3 }""",
        """{ "key": "currency", "currency": "gold", "amount": 50 }""",
        """{ "key": "currency", "currency": "soft", "amount": -100000 }""",
        """{ "key": "spell", "spell_id": "heal", "amount": -5 }""",
        """{ "key": "spell", "spell_id": "heal" }""",
        """{ "key": "currency", "currency": "soft", "amount": "many" }""",
    ];

    private readonly JObject _sound;
    private readonly Dictionary<string, long> _soundValues;

    public DamagedSaves()
    {
        _sound = SoundSave();
        // The baseline comes from a real start, so whatever the game does to this save while
        // loading is already in the numbers.
        using var game = RunningGame.Start(Setup(_sound.ToString(), out _));
        _soundValues = Marks.ToDictionary(mark => mark.Record, mark => mark.Value(game));
    }

    public string Name => "saves";

    public Variant Make(Random random)
    {
        // One variant in four is a debt, and one in three of the rest, again a quarter of all, is
        // Unwritten. The remaining half is damaged below.
        if (random.OneIn(4))
            return Unpaid(random);
        if (random.OneIn(3))
            return Unwritten(random);

        var save = (JObject)_sound.DeepClone();
        var record = random.Pick<JProperty>([.. save.Properties().Where(entry => entry.Name.StartsWith(Prefix))]);
        var isWholeFile = random.OneIn(3);
        var original = isWholeFile ? save.ToString() : (string)record.Value!;
        var damage = random.OneIn(3) ? Damage.WrongType(original, random) : Damage.Do(original, random);
        record.Value = damage.Text;

        var text = isWholeFile ? damage.Text : save.ToString();
        // A null hit tells Check that no single record was aimed at, so it must find from the text
        // which ones came through whole.
        var hit = isWholeFile ? null : record.Name[Prefix.Length..];
        return new(
            $"{(isWholeFile ? Preferences.FileName : record.Name)}, {damage.Description}",
            Setup(text, out var files),
            game => Check(game, text, damage, hit, files));
    }

    private static HostSetup Setup(string text, out MemoryFileStore files)
    {
        files = new MemoryFileStore();
        files.Replace(Preferences.FileName, text);
        return new HostSetup { Files = files };
    }

    /// <summary>
    /// Counts the unclaimed steps up to the higher of the two ratings. With steps at, say, 100, 200
    /// and 300, a best rating of 250 and the first step claimed, the result is 1.
    /// </summary>
    private static long ClaimableSteps(RunningGame game)
    {
        var (rating, track) = (game.Get<RatingService>(), game.Get<RatingRewardProgressionStorageData>());
        var best = Math.Max(rating.MaxPlayerRating, rating.CurrentPlayerRating);
        var steps = game.Get<RatingRewardProgressionConfig>().RatingRewards;
        return Enumerable.Range(0, steps.Count).Count(index => steps[index].Rating <= best && !track.IsClaimed(index));
    }

    private static JObject SoundSave()
    {
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, Progress.SaveText(level: 12, rating: 740, coins: 900));
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Get<SpellStorageData>().SetAmount("heal", 17);
            var track = game.Get<RatingRewardProgressionStorageData>();
            (track.LastClaimedIndex, track.StartShowIndex) = (5, 6);
            track.AddClaimedIndex(6);
            game.Play();
            // The save must finish before the file is read back below, so that the text is what
            // the game's writer left.
            game.Host.Run(game.Get<IStorageService>().SaveAll());
        }

        return JObject.Parse(files.ReadText(Preferences.FileName));
    }

    /// <summary>Owes a level step, coins and charges beside a debt that cannot be paid, and maybe one twice.</summary>
    private Variant Unpaid(Random random)
    {
        // The upper bounds are exclusive: 0 or 1 level step, 1 to 49 coins, 1 to 4 charges.
        var (steps, coins, charges) = (random.Next(2), random.Next(1, 50), random.Next(1, 5));
        var payable = new[]
        {
            $$"""{ "key": "currency", "currency": "soft", "amount": {{coins}} }""",
            $$"""{ "key": "spell", "spell_id": "heal", "amount": {{charges}} }""",
        };
        var unpayable = random.Pick(Unpayable);
        var repeated = random.OneIn(2) ? payable[random.Next(2)] : null;
        string[] rewards = [.. payable, unpayable, .. repeated is null ? [] : new[] { repeated }];
        // The debt that cannot be paid may come first, last or between, so a game that stops at it
        // can leave later debts unpaid, which CheckPaid then sees.
        random.Shuffle(rewards);

        var owed = new JObject
        {
            ["levelSteps"] = steps,
            ["rewards"] = new JArray(rewards.Select(reward =>
                new JObject { ["reward"] = JObject.Parse(reward), ["placement"] = "win" })),
        };
        var save = (JObject)_sound.DeepClone();
        save[Prefix + Owed] = owed.ToString(Formatting.None);
        var text = save.ToString();
        // A debt listed twice is still expected once: with 20 coins owed and repeated, the figure
        // must rise by 20, not 40.
        var expected = new Dictionary<string, long>
        {
            ["levels"] = steps,
            ["currencies"] = coins,
            ["spells"] = charges,
        };
        return new(
            $"{Prefix}{Owed} owes {string.Join(", ", rewards)} and {steps} level step(s)",
            Setup(text, out _),
            game => CheckPaid(game, expected));
    }

    private IEnumerable<string> CheckPaid(RunningGame game, Dictionary<string, long> expected)
    {
        foreach (var mark in Marks)
        {
            var (sound, found) = (SoundValue(mark), mark.Value(game));
            // Records without an entry owe 0, so the rating and its claimable steps must not move
            // either way.
            var owed = expected.GetValueOrDefault(mark.Record);
            if (found != sound + owed)
                yield return $"'{mark.Record}' is {found}, not {sound} and the {owed} owed, paid once";
        }

        if (!Variant.HasComplained(game))
            yield return "a debt that cannot be paid was dropped without a word";
    }

    private IEnumerable<string> Check(RunningGame game, string text, Damage damage, string? hit, IFileStore files)
    {
        foreach (var mark in Marks)
        {
            var (sound, found) = (SoundValue(mark), mark.Value(game));
            var isWhole = IsWhole(text, mark.Record) && (mark.Also is null || IsWhole(text, mark.Also));
            // When the whole file was damaged, a mark is hit if its record, or the one it is read
            // against, no longer stands unchanged in the text. When one record was damaged, the
            // path decides, and damage to the rating also hits the claimable steps.
            var isHit = hit is null ? !isWhole : mark.IsHit(hit, damage.Path) || hit == mark.Also;
            // With 900 coins in the sound save, replacing currencies.soft by 1000 may raise the
            // figure, but a rise after 1e30 is a fault.
            if (found > sound && !(isHit && damage.IsSoundFigure))
                yield return $"'{mark.Record}' grants: it was {sound}, and is {found}, after {damage.Description}";
            if (found >= sound)
                continue;

            // The owed record is exempt, since damage to it can change a figure whose own record
            // is whole. Further down, an empty text needs no warning.
            if (isWhole && hit != Owed)
                yield return $"the record '{mark.Record}' was whole, and is lost";
            else if (hit == mark.Record && damage.Path is { } path && !mark.IsHit(hit, path))
                yield return $"'{mark.Record}' lost {mark.Figure}, though only {path} was damaged";
            else if (!damage.IsPlausible && damage.Text != "" && !Variant.HasComplained(game))
                yield return $"the record '{mark.Record}' was dropped without a word";
        }

        var isFileKept = files.Exists(KeptFile) && files.ReadText(KeptFile) == text;
        var isRecordKept = hit is not null && DamagedCopy.Of(files, Prefix + hit) is not null;
        // Damage without a path counts as a loss even when the figures all agree. A copy is
        // demanded only once the game has complained, and either the whole file or the one record
        // will do.
        var isAnythingLost = damage.Path is null || Marks.Any(mark => mark.Value(game) != SoundValue(mark));
        if (isAnythingLost && Variant.HasComplained(game) && !isFileKept && !isRecordKept)
            yield return "the damaged save was not kept";
    }

    private long SoundValue(Mark mark) => _soundValues[mark.Record];

    private bool IsWhole(string text, string record)
    {
        // A record is whole only if its full property is followed by a comma, or by a line end
        // when it is the last. The text must be indented as JObject.ToString does it, or nothing
        // matches.
        var line = _sound.Property(Prefix + record)!.ToString(Formatting.Indented);
        return text.Contains($"{line},") || text.Contains($"{line}{Environment.NewLine}");
    }

    /// <summary>A figure that a player would miss, read so that a higher value grants more.</summary>
    /// <param name="Figure">Its path in the record; empty for the record as a whole.</param>
    private sealed record Mark(string Record, string Figure, Func<RunningGame, long> Value)
    {
        /// <summary>The figure of the owed record that adds to this one.</summary>
        public string? Debt { get; init; }

        /// <summary>Another record that this figure is read against.</summary>
        public string? Also { get; init; }

        /// <summary>Whether damage at the path of a record may change the figure: at it, or at what holds it.</summary>
        public bool IsHit(string record, string? path) => (record == Record && Covers(Figure, path))
            || (record == Owed && Debt is not null && Covers(Debt, path));

        /// <summary>
        /// The dot keeps out names that merely begin alike: for currencies.soft, the paths
        /// currencies and currencies.soft count, while currencies.so does not. A null path or an
        /// empty figure matches everything.
        /// </summary>
        private static bool Covers(string figure, string? path) => path is null || figure == "" || path == figure
            || figure.StartsWith($"{path}.", StringComparison.Ordinal)
            || path.StartsWith($"{figure}.", StringComparison.Ordinal);
    }
}
