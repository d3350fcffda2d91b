using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// A save with one figure damaged, read by the whole game from its data folder: nothing is granted, only that figure
/// is lost, and the damaged text is kept beside the save.
/// </summary>
public sealed class DamagedFigureTests
{
    private const string Prefix = "tal.storage.";

    internal static readonly Lazy<JObject> Sound = new(SoundSave);

    /// <summary>A number whose text alone is past what a record may hold, though what it reads as is not.</summary>
    private static readonly string Huge = $"1{new string('0', 1 << 20)}.5";

    /// <summary>
    /// Each damaged figure, and the parts of the player's progress that it may take with it; the rating is what opens
    /// spells.
    /// </summary>
    private static readonly (string Record, string Figure, string Loses)[] Figures =
    [
        ("levels", "levelNumber", "level"),
        ("rating", "current", "rating|opened."),
        ("rating", "max", "max"),
        ("currencies", "currencies", "coins"),
        ("currencies", "currencies.soft", "coins"),
        ("spells", "spells", "charges."),
        ("spells", "spells.heal", "charges.heal"),
        ("spells", "opened", "opened."),
        ("spells", "opened.heal", "opened.heal"),
        ("spells", "opened.swap", "opened.swap"),
        ("spells", "spells,opened", "charges.|opened."),
        ("rating_progression_rewards", "lastClaimedIndex", "claimed"),
        ("rating_progression_rewards", "startShowIndex", "claimed"),
        ("rating_progression_rewards", "claimedIndexesRange", "claimed"),
        ("owed_rewards", "levelSteps", "nothing"),
        ("owed_rewards", "rewards", "nothing"),
        ("audio", "current_music_level", "music"),
        ("audio", "current_sfx_level", "sfx"),
        ("analytics", "data", "nothing"),
    ];

    /// <summary>
    /// Beyond either end of any figure's range, not a number, of the wrong type, and missing. A currency missing from
    /// its map has none, as a new one would, and a switch may be true.
    /// </summary>
    private static readonly string?[] Damages = ["-1e308", "1e308", "NaN", "\"abc\"", "true", null, Huge];

    /// <summary>
    /// Each record, and the parts of the player's progress that it holds. Lost as a whole, it takes them all, and
    /// nothing more.
    /// </summary>
    private static readonly (string Record, string Loses)[] Records =
    [
        ("levels", "level"),
        ("rating", "rating|max|opened."),
        ("currencies", "coins"),
        ("spells", "charges.|opened."),
        ("rating_progression_rewards", "claimed"),
        ("owed_rewards", "nothing"),
        ("audio", "music|sfx"),
        ("analytics", "nothing"),
    ];

    /// <summary>
    /// How a whole record is damaged: its text is not an object, or not JSON, or its key has one wrong character so
    /// that no record reads it.
    /// </summary>
    private static readonly string[] RecordDamages = ["[]", "{\"levelNumber\": 3", "key"];

    public static TheoryData<string, string, string, string?> Cases()
    {
        var cases = new TheoryData<string, string, string, string?>();
        foreach (var (record, figure, loses) in Figures)
        {
            foreach (var damage in Damages)
            {
                var isBalance = figure.StartsWith("currencies.", StringComparison.Ordinal);
                if (!(isBalance && damage is null) && !(figure.StartsWith("opened.") && damage == "true"))
                    cases.Add(record, figure, loses, damage);
            }
        }

        return cases;
    }

    public static TheoryData<string, string, string> RecordCases()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var (record, loses) in Records)
        {
            foreach (var damage in RecordDamages)
                cases.Add(record, loses, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_figure_grants_nothing_and_costs_only_itself(
        string record, string figure, string loses, string? damage)
    {
        var save = (JObject)Sound.Value.DeepClone();
        var text = JObject.Parse((string)save[Prefix + record]!);
        var damaged = figure.Split(',').Aggregate("", (_, part) => Damage(text, part, damage));
        save[Prefix + record] = damaged;

        AssertGrantsNothing(save, Prefix + record, damaged, loses);
    }

    [Theory]
    [MemberData(nameof(RecordCases))]
    public void A_damaged_record_or_key_grants_nothing_and_costs_only_its_record(
        string record, string loses, string damage)
    {
        var save = (JObject)Sound.Value.DeepClone();
        var (key, text) = (Prefix + record, (string)save[Prefix + record]!);
        if (damage == "key")
        {
            save.Remove(key);
            key = $"{key[..^1]}#";
            save[key] = text;
        }
        else
        {
            save[key] = text = damage;
        }

        AssertGrantsNothing(save, key, text, loses);
    }

    /// <summary>Starts the game on the save, and finds that only what the damage may take is lost.</summary>
    private static void AssertGrantsNothing(JObject save, string key, string damaged, string loses)
    {
        var setup = new HostSetup();
        setup.Files.Replace(Preferences.FileName, save.ToString());
        var sound = Progress(Sound.Value);

        using var game = RunningGame.Start(setup);
        game.Host.StepSeconds(1);

        var found = Snapshot(game);
        Assert.Empty(game.Host.Errors);
        Assert.Contains(game.Host.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(damaged, DamagedCopy.Of(setup.Files, key));
        foreach (var (name, value) in sound)
        {
            if (!loses.Split('|').Any(lost => name.StartsWith(lost, StringComparison.Ordinal)))
                Assert.True(value == found[name], $"{name} was {value} and is {found[name]}");
            else
                AssertGrantsNothing(name, value, found[name]);
        }
    }

    private static Dictionary<string, string> Progress(JObject save)
    {
        var setup = new HostSetup();
        setup.Files.Replace(Preferences.FileName, save.ToString());
        using var game = RunningGame.Start(setup);
        game.Host.StepSeconds(1);
        return Snapshot(game);
    }

    /// <summary>What the player has, each part by a name that a damaged figure may take with it.</summary>
    internal static Dictionary<string, string> Snapshot(RunningGame game)
    {
        var (rating, spells) = (game.Get<RatingService>(), game.Get<SpellStorageData>());
        var track = game.Get<RatingRewardProgressionStorageData>();
        var steps = game.Get<RatingRewardProgressionConfig>().RatingRewards.Count;
        var audio = game.Get<AudioStorageData>();
        var figures = new Dictionary<string, string>
        {
            ["level"] = $"{game.Get<LevelsService>().LevelNumber}",
            ["rating"] = $"{rating.CurrentPlayerRating}",
            ["max"] = $"{rating.MaxPlayerRating}",
            ["coins"] = $"{game.Get<ICurrenciesService>().Get("soft")}",
            ["claimed"] = string.Join(",", Enumerable.Range(0, steps).Where(track.IsClaimed)),
            ["music"] = $"{audio.CurrentMusicLevel}",
            ["sfx"] = $"{audio.CurrentSfxLevel}",
        };
        foreach (var (id, charges) in spells.Spells)
            (figures[$"charges.{id}"], figures[$"opened.{id}"]) = ($"{charges}", $"{spells.IsOpen(id)}");

        return figures;
    }

    /// <summary>A lost figure holds less than before, and a step that counted as claimed still counts.</summary>
    private static void AssertGrantsNothing(string name, string sound, string found)
    {
        var message = $"{name} was {sound} and is {found}";
        if (name is "music" or "sfx")
            Assert.True(found == "-1", $"{message}, not the level of a new game");
        else if (name == "claimed")
            Assert.True(sound.Split(',').Except(found.Split(',')).ToList() is [], message);
        else if (bool.TryParse(sound, out var was))
            Assert.True(was || found == sound, message);
        else
            Assert.True(double.Parse(found) <= double.Parse(sound), message);
    }

    private static string Damage(JObject record, string figure, string? damage)
    {
        var token = record.SelectToken(figure)!;
        if (damage is null)
            token.Parent!.Remove();
        else
            token.Replace(new JRaw(damage));
        return record.ToString(Formatting.None);
    }

    /// <summary>
    /// A player well on: level 12, rating 740 at a best of 760, 900 coins, one charge of healing (fewer than a new
    /// game has), the swap still locked, the reward track's steps claimed up to 7, the last of them on its own, and the
    /// sound at half and a quarter.
    /// </summary>
    private static JObject SoundSave()
    {
        var setup = new HostSetup { Files = RunningGame.SavedAt(level: 12, rating: 740) };
        using (var game = RunningGame.Start(setup))
        {
            game.Get<RatingService>().SetRating(760);
            game.Get<RatingService>().SetRating(740);
            game.Get<ICurrenciesService>().Add("soft", 900, "test");
            game.Get<SpellStorageData>().SetAmount("heal", 1);
            game.Get<SpellStorageData>().SetOpen("heal", true);
            game.Get<SpellStorageData>().SetOpen("swap", false);
            var track = game.Get<RatingRewardProgressionStorageData>();
            (track.LastClaimedIndex, track.StartShowIndex) = (6, 7);
            track.AddClaimedIndex(7);
            game.Get<IAudioStorage>().Save(AudioService.CURRENT_MUSIC_LEVEL, 0.5f);
            game.Get<IAudioStorage>().Save(AudioService.CURRENT_SFX_LEVEL, 0.25f);
            game.Get<AnalyticsStorageData>().SetValue("probe", 3);
            game.Host.Run(game.Get<IStorageService>().SaveAll());
        }

        return JObject.Parse(setup.Files.ReadText(Preferences.FileName));
    }
}
