using Newtonsoft.Json.Linq;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// What a start that found damage lost stays lost in every file that it writes: a game killed at any of its writes
/// comes back to what it would have had, had it not been killed, and never to a new game's record.
/// </summary>
public sealed class KillAfterDamageTests : IDisposable
{
    private const string Prefix = "tal.storage.";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>Each record's key one byte off, and a save cut short in the middle of a record.</summary>
    [Theory]
    [InlineData("levels")]
    [InlineData("rating")]
    [InlineData("currencies")]
    [InlineData("spells")]
    [InlineData("rating_progression_rewards")]
    [InlineData("owed_rewards")]
    [InlineData("audio")]
    [InlineData(null)]
    public void A_kill_at_any_write_of_a_damaged_start_grants_no_more_than_the_start_that_went_on(string? record)
    {
        var save = WrongKeyTests.Save();
        var text = save.ToString();
        if (record is not null)
        {
            var key = Prefix + record;
            save[$"{Prefix}{record}x"] = save[key];
            save.Remove(key);
            text = save.ToString();
        }
        else
        {
            text = text[..text.IndexOf(Prefix + "spells", StringComparison.Ordinal)];
        }

        var kills = new List<string>();
        var whole = Folder("whole", text);
        var first = new DiskFileStore(whole) { BeforeChange = _ => KeepAsKilled(whole, kills) };
        StartAndStep(first).Dispose();
        var wanted = SecondStart(whole);
        Assert.NotEmpty(kills);
        Assert.All(kills, killed => Assert.Equal(wanted, SecondStart(killed)));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static Dictionary<string, string> SecondStart(string folder)
    {
        using var game = StartAndStep(new DiskFileStore(folder));
        return DamagedFigureTests.Snapshot(game);
    }

    private static RunningGame StartAndStep(DiskFileStore files)
    {
        var game = RunningGame.Start(new HostSetup { Files = files });
        try
        {
            game.Host.StepSeconds(2);
            Assert.Empty(game.Host.Errors);
            return game;
        }
        catch
        {
            // A host left running would fail every test after this one.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The folder as a kill just before this change would leave it, unless the last kill left it so. The save and the
    /// analytics journal are written on workers of their own, so two changes may come at once: they are kept in turn,
    /// and a file that another write renames or removes meanwhile is not there to be kept, as after a kill.
    /// </summary>
    private void KeepAsKilled(string folder, List<string> kills)
    {
        lock (kills)
        {
            var save = Path.Combine(folder, Preferences.FileName);
            var text = File.Exists(save) ? File.ReadAllText(save) : "";
            if (kills.Count > 0 && File.ReadAllText(Path.Combine(kills[^1], Preferences.FileName)) == text)
                return;

            var killed = _folder.CreateSubdirectory($"killed-{kills.Count}").FullName;
            foreach (var file in Directory.GetFiles(folder))
            {
                try
                {
                    File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
                }
                catch (FileNotFoundException)
                {
                    // Gone by the time it was reached.
                }
            }

            kills.Add(killed);
        }
    }

    private string Folder(string name, string text)
    {
        var folder = _folder.CreateSubdirectory(name).FullName;
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), text);
        return folder;
    }
}
