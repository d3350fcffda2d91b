using Newtonsoft.Json.Linq;
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// A key that nothing in the game reads is damage under any prefix. A record's key with one byte off, in the prefix or
/// in the name, is warned of and kept beside the save, and the save counts as read in part: the record is lost, and a
/// lost record grants nothing, where one read as new would start the campaign again.
/// </summary>
public sealed class WrongKeyTests : IDisposable
{
    private const string Prefix = "tal.storage.";

    /// <summary>A level step and 40 coins, owed by a game that ended without a word.</summary>
    private const string Owed = """
        {"levelSteps":1,"rewards":[{"reward":{"key":"currency","currency":"soft","amount":40},"placement":"win"}]}
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>Each record, with one byte of its key one character on: in the prefix, and in the name.</summary>
    [Theory]
    [InlineData("levels", 10)]
    [InlineData("levels", 17)]
    [InlineData("rating", 0)]
    [InlineData("rating", 12)]
    [InlineData("currencies", 3)]
    [InlineData("currencies", 21)]
    [InlineData("spells", 4)]
    [InlineData("spells", 15)]
    [InlineData("rating_progression_rewards", 11)]
    [InlineData("rating_progression_rewards", 30)]
    [InlineData("owed_rewards", 7)]
    [InlineData("owed_rewards", 18)]
    [InlineData("audio", 1)]
    [InlineData("audio", 16)]
    [InlineData("analytics", 9)]
    [InlineData("analytics", 20)]
    public void A_key_one_byte_off_costs_what_its_record_lost_costs_and_no_more(string record, int at)
    {
        var save = Save();
        var key = Prefix + record;
        var wrong = $"{key[..at]}{(char)(key[at] + 1)}{key[(at + 1)..]}";
        var text = (string)save[key]!;
        save.Remove(key);
        save[wrong] = text;
        var lost = Save();
        lost[key] = "[]";

        var found = Starts(save, "found", out var files, out var warnings);
        Assert.Equal(Starts(lost, "lost", out _, out _), found);
        Assert.Contains(warnings, warning => warning.Contains(wrong, StringComparison.Ordinal));
        Assert.Equal(text, DamagedCopy.Of(files, wrong));
        Assert.DoesNotContain(wrong, files.ReadText(Preferences.FileName), StringComparison.Ordinal);
    }

    /// <summary>
    /// What the game keeps beside its records, and a record under the bare key of an earlier version, are no damage:
    /// nothing is warned of, each such key stands, and the record is read.
    /// </summary>
    [Fact]
    public void The_keys_that_the_game_keeps_beside_its_records_are_no_damage()
    {
        var save = Save();
        foreach (var key in FrameworkKeys.All)
            save[key] = "0";
        save["levels"] = save[Prefix + "levels"];
        save.Remove(Prefix + "levels");
        var files = Folder("kept", save);

        using var game = RunningGame.Start(new HostSetup { Files = files });
        game.Host.StepSeconds(1);

        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(13, game.Get<LevelsService>().LevelNumber);
        Assert.All(FrameworkKeys.All, key => Assert.Equal("0", Preferences.GetText(key)));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The player of <see cref="DamagedFigureTests"/>, owed a level step and coins.</summary>
    internal static JObject Save()
    {
        var save = (JObject)DamagedFigureTests.Sound.Value.DeepClone();
        save[Prefix + "owed_rewards"] = Owed;
        return save;
    }

    /// <summary>What the player has after each of three starts from the save, and the first start's warnings.</summary>
    private List<string> Starts(JObject save, string name, out DiskFileStore files, out List<string> warnings)
    {
        files = Folder(name, save);
        warnings = [];
        var found = new List<string>();
        for (var start = 0; start < 3; start++)
        {
            using var game = RunningGame.Start(new HostSetup { Files = files });
            game.Host.StepSeconds(2);
            Assert.Empty(game.Host.Errors);
            if (start == 0)
            {
                warnings.AddRange(game.Host.Logged.Where(entry => entry.Level == LogLevel.Warning)
                    .Select(entry => entry.Message));
            }

            found.Add(string.Join(", ", DamagedFigureTests.Snapshot(game).Select(pair => $"{pair.Key} {pair.Value}")));
        }

        return found;
    }

    private DiskFileStore Folder(string name, JObject save)
    {
        var folder = _folder.CreateSubdirectory(name).FullName;
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), save.ToString());
        return new DiskFileStore(folder);
    }
}
