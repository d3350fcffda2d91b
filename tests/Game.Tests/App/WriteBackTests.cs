using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// What the game takes from a save, it can write back: a save that holds what its writer would refuse is read, won,
/// continued and restarted, and keeps the win.
/// </summary>
public sealed class WriteBackTests : IDisposable
{
    private const string Prefix = "tal.storage.";
    private const string Analytics = Prefix + "analytics";

    /// <summary>What a save may hold as it is read: the writer's limit, less room for what a game adds.</summary>
    private const int ReadLimit = PlainFiles.TextLimit - PlainFiles.TextLimit / 8;

    /// <summary>A player at level 9 with 300 coins, as the game itself wrote it.</summary>
    private static readonly Lazy<JObject> Sound = new(() =>
    {
        var files = RunningGame.SavedAt(level: 9, rating: 600);
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            var coins = game.Get<ICurrenciesService>();
            coins.Add("soft", 300 - coins.Get("soft"), "test");
            game.Host.Run(game.Get<IStorageService>().SaveAll());
        }

        return JObject.Parse(files.ReadText(Preferences.FileName));
    });

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Beside a sound save: one figure of 6 MB of digits; 7.5 MB of a character that the writer escapes to six bytes;
    /// a record that its writer would write one byte past its limit, and one byte under it.
    /// </summary>
    [Theory]
    [InlineData("digits", true)]
    [InlineData("escaped", true)]
    [InlineData("past", true)]
    [InlineData("under", false)]
    public void A_save_past_what_the_writer_takes_keeps_a_win_and_loses_only_what_is_past(string how, bool isDamaged)
    {
        var save = (JObject)Sound.Value.DeepClone();
        var (key, text) = how switch
        {
            "digits" => (Prefix + "currencies", $$$"""{"currencies":{"soft":{{{new string('9', 6 << 20)}}}}}"""),
            "escaped" => (Analytics, Padded(new string('\u2028', 5 << 19))),
            "past" => (Analytics, PaddedTo(StorageExtensions.EXCEPTION_MAX_SIZE + 1)),
            _ => (Analytics, PaddedTo(StorageExtensions.EXCEPTION_MAX_SIZE - 1)),
        };
        save[key] = text;
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, save.ToString());

        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            Assert.Equal(isDamaged, game.Host.Logged.Any(entry => entry.Level >= LogLevel.Warning));
            game.Win();
            Assert.Empty(game.Host.Errors);
        }

        using var next = RunningGame.Start(new HostSetup { Files = files });
        Assert.Equal(10, next.Get<LevelsService>().LevelNumber);
        Assert.True(next.Get<ICurrenciesService>().Get("soft") > (how == "digits" ? 0 : 300));
        Assert.Equal(isDamaged ? text : null, DamagedCopy.Of(files, key));

        // A record that could not be read at all, and that nothing has written since, is still damaged, still grants
        // nothing, and is told of again.
        Assert.DoesNotContain(next.Host.Logged, entry => entry is { Level: >= LogLevel.Warning, Message: var message }
            && !message.Contains(key) && !message.StartsWith("Your save was found damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// A spells record whose heal figure is a text of 7 MB of nines, in a save that holds the most that may be read.
    /// The record is mended at the start and written back without the nines, which only the copy keeps: a win then
    /// has room, and the next start keeps every other charge.
    /// </summary>
    [Fact]
    public void A_mended_record_is_written_back_and_its_damage_leaves_a_win_room()
    {
        const string Key = Prefix + "spells";
        var values = Sound.Value.ToObject<Dictionary<string, string>>()!;
        values[Key] = Spells("");
        values[Key] = Spells(new string('9', ReadLimit - WrittenSize(values)));
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, JsonConvert.SerializeObject(values, Formatting.Indented));
        Assert.Equal(ReadLimit, files.SizeOf(Preferences.FileName));

        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            Assert.Contains(game.Host.Logged, entry => entry.Message.Contains("MENDED"));
            game.Win();
            Assert.Empty(game.Host.Errors);
        }

        var won = files.SizeOf(Preferences.FileName);
        Assert.Equal(values[Key], DamagedCopy.Of(files, Key));
        using var next = RunningGame.Start(new HostSetup { Files = files });
        Assert.DoesNotContain(next.Host.Logged, entry => entry.Level >= LogLevel.Warning);
        var spells = next.Get<SpellStorageData>();
        var charges = new[] { "gold", "haste", "fireball", "swap" }.Select(id => $"{id} {spells.GetAmount(id)}");
        Assert.Equal("gold 2, haste 2, fireball 1, swap 1", string.Join(", ", charges));
        Assert.True(won < ReadLimit, $"{won:N0}");
        Assert.Equal(10, next.Get<LevelsService>().LevelNumber);

        static string Spells(string heal) =>
            $$"""{"spells":{"gold":2,"haste":2,"fireball":1,"swap":1,"heal":"{{heal}}"},"""
            + """ "opened":{"gold":true,"haste":true,"fireball":true,"swap":true,"heal":true}}""";

        static int WrittenSize(Dictionary<string, string> save) =>
            Encoding.UTF8.GetByteCount(JsonConvert.SerializeObject(save, Formatting.Indented));
    }

    /// <summary>
    /// A damaged text that an earlier version kept inside the save is the game's own, not damage: it moves out beside
    /// the save without a warning, and the save that held it takes a win.
    /// </summary>
    [Fact]
    public void A_damaged_text_kept_inside_the_save_moves_beside_it_and_stops_no_save()
    {
        var save = (JObject)Sound.Value.DeepClone();
        var (key, text) = (Prefix + "currencies.damaged-1", new string('9', 6 << 20));
        save[key] = text;
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, save.ToString());

        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
            game.Win();
            Assert.Empty(game.Host.Errors);
        }

        Assert.Equal(text, DamagedCopy.Of(files, key));
        using var next = RunningGame.Start(new HostSetup { Files = files });
        Assert.Equal(10, next.Get<LevelsService>().LevelNumber);
        Assert.False(Preferences.Has(key));
    }

    /// <summary>
    /// A reward track of 300,000 claimed steps is past what its writer takes: its claims read as lost, and it pays
    /// nothing at any start, where one within the limit pays its three steps once.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(300_000, false)]
    public void A_reward_track_pays_at_most_once_over_three_starts(int claimedBeyond, bool pays)
    {
        var save = (JObject)Sound.Value.DeepClone();
        // The window stands at the step claimed last, and the three before it were left unclaimed.
        var claimed = string.Join(",", Enumerable.Range(1000, claimedBeyond).Prepend(3));
        save[Prefix + "rating_progression_rewards"] =
            $$"""{"claimedIndexesRange":[{{claimed}}],"lastClaimedIndex":-1,"startShowIndex":3}""";
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, save.ToString());

        var coins = new List<int>();
        for (var start = 0; start < 3; start++)
        {
            using var game = RunningGame.Start(new HostSetup { Files = files });
            game.Host.StepSeconds(2);
            Assert.Empty(game.Host.Errors);
            coins.Add(game.Get<ICurrenciesService>().Get("soft"));
        }

        Assert.True(pays == coins[0] > 300, string.Join(",", coins));
        Assert.Equal([coins[0], coins[0]], coins[1..]);
    }

    /// <summary>
    /// One byte of a key or of a value that is not UTF-8: that pair is damage, warned of and kept byte for byte beside
    /// the save, and the record it held grants nothing.
    /// </summary>
    [Theory]
    [InlineData("\"tal.storage.levels\"", "The saved level number was damaged", true, 300)]
    [InlineData("\\\"soft\\\":", "not valid UTF-8", false, 0)]
    public void A_byte_that_is_not_text_is_damage_and_costs_only_its_record(
        string where, string warned, bool isLevelLost, int coins)
    {
        var save = Encoding.UTF8.GetBytes(Sound.Value.ToString());
        save[save.AsSpan().IndexOf(Encoding.UTF8.GetBytes(where)) + 3] = 0xFF;
        File.WriteAllBytes(Path.Combine(_folder.FullName, Preferences.FileName), save);
        var files = new DiskFileStore(_folder.FullName);

        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Host.StepSeconds(1);
            Assert.Empty(game.Host.Errors);
            Assert.Contains(game.Host.Logged, entry => entry is { Level: LogLevel.Warning, Message: var message }
                && message.Contains(warned));
            var level = game.Get<LevelsService>().LevelNumber;
            Assert.Equal((isLevelLost, coins), (level != 9, game.Get<ICurrenciesService>().Get("soft")));
            Assert.NotEqual(0, level);
        }

        Assert.Equal(save, File.ReadAllBytes(files.PathOf(Preferences.NewestDamagedCopy)));
        Assert.DoesNotContain("\uFFFD", files.ReadText(Preferences.FileName), StringComparison.Ordinal);
    }

    /// <summary>
    /// A lost level number or reward track is settled by the game (the first level after the lessons, every step that
    /// the rating reaches claimed) and then written back as sound: a win from there is kept, and the next start finds
    /// nothing damaged.
    /// </summary>
    [Theory]
    [InlineData("levels", """{"levelNumber":"x"}""")]
    [InlineData(
        "rating_progression_rewards", """{"claimedIndexesRange":[],"lastClaimedIndex":"x","startShowIndex":"x"}""")]
    public void A_lost_figure_once_settled_is_written_back_sound_and_keeps_a_win(string record, string json)
    {
        var save = (JObject)Sound.Value.DeepClone();
        save[Prefix + record] = json;
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, save.ToString());

        string settled;
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            Assert.Contains(game.Host.Logged, entry => entry.Level == LogLevel.Warning);
            game.Win();
            settled = Progress(game);
        }

        using var next = RunningGame.Start(new HostSetup { Files = files });
        next.Host.StepSeconds(2);
        Assert.DoesNotContain(next.Host.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(settled, Progress(next));
        Assert.Empty(next.Host.Errors);

        static string Progress(RunningGame game)
        {
            var track = game.Get<RatingRewardProgressionStorageData>();
            var steps = game.Get<RatingRewardProgressionConfig>().RatingRewards.Count;
            var claimed = string.Join(",", Enumerable.Range(0, steps).Where(track.IsClaimed));
            return $"level {game.Get<LevelsService>().LevelNumber}, claimed {claimed}";
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The sound analytics record with one more entry that holds the text.</summary>
    private static string Padded(string pad)
    {
        var record = JObject.Parse((string)Sound.Value[Analytics]!);
        record["data"]!["pad"] = pad;
        return record.ToString(Formatting.None);
    }

    /// <summary>The sound analytics record, padded until its writer would write it in so many bytes.</summary>
    private static string PaddedTo(int bytes)
    {
        var room = bytes - Encoding.UTF8.GetByteCount(Padded(""));
        return Padded(new string('x', room));
    }
}
