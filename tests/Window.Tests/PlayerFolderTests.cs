using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Newtonsoft.Json.Linq;
using Wayhold.Playtest;

namespace Wayhold.Window.Tests;

/// <summary>
/// The real game started by a player whose data folder cannot be used as it is: a new player is shown the line before
/// the first lesson, the command in it names the game's own folder and nothing above it, and once it is run as given,
/// or the game is started with a folder of the player's own, the next start saves.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PlayerFolderTests
{
    private const string OwnFolder = "start the game with --data-dir and a folder of your own";

    /// <summary>
    /// Where the data folder comes from: the home folder and the system's data folder unset, the administrator's home,
    /// a data folder of the administrator's, a folder named by --data-dir under one that is closed, and a home or a
    /// data folder that names a file.
    /// </summary>
    [RefusalTheory(NeedsAdministrator = true)]
    [InlineData("nothing set")]
    [InlineData("the administrator's home")]
    [InlineData("the administrator's data folder")]
    [InlineData("a closed folder above")]
    [InlineData("a home that is a file")]
    [InlineData("a data folder that is a file")]
    [InlineData("the administrator's data folder, on the portable layer")]
    public void A_new_player_is_told_before_the_first_lesson_and_the_command_makes_only_the_games_folder(string case_)
    {
        using var desk = new Desk();
        var (environment, data, argument) = Setting(case_, desk.DataFolder);
        var made = Missing(data);
        try
        {
            var line = FirstStart(desk, environment, argument, case_);
            var home = environment.TryGetValue("HOME", out var set) ? set : Path.GetTempPath();
            var shown = Tilde(data, home);
            switch (case_)
            {
                case "nothing set" or "the administrator's data folder":
                    var place = Tilde(Path.GetDirectoryName(made ?? data)!, home);
                    Assert.Equal($"The game cannot make its data folder in the folder {place}, which belongs to root, "
                        + $"so progress is not saved until you {OwnFolder}, or this is run: sudo mkdir -p {shown} && "
                        + $"sudo chown nobody {shown}", line);
                    RunAsGiven(line.Split("this is run: ")[^1], home);
                    SavesAt(desk, data, environment, argument);
                    break;
                case "the administrator's data folder, on the portable layer":
                    Assert.Equal($"The game cannot make its data folder {shown}, so progress is not saved until it is "
                        + "made with your user given full control of it (on Windows in its Properties, under "
                        + $"Security; on macOS in Get Info, under Sharing & Permissions), or you {OwnFolder}.", line);
                    SavesOnItsOwn(desk, environment);
                    break;
                case "the administrator's home" or "a closed folder above":
                    Assert.StartsWith($"The game cannot reach its data folder {shown}: the ", line);
                    Assert.EndsWith($", which belongs to root, may not be looked into, so progress is not saved. To "
                        + $"save, {OwnFolder}.", line);
                    SavesOnItsOwn(desk, environment);
                    break;
                default:
                    Assert.Matches($"^The game cannot make its data folder .*, since .* is a file, not a folder, so "
                        + "progress is not saved. To save, start the game with --data-dir", line);
                    SavesOnItsOwn(desk, environment);
                    break;
            }
        }
        finally
        {
            // The command that "nothing set" offers makes the folder at the top of the system's: it goes again.
            if (case_ == "nothing set" && made is not null && Directory.Exists(made))
                Directory.Delete(made, recursive: true);

            AnotherUser.Restore(desk.DataFolder);
        }
    }

    /// <summary>
    /// A save of the administrator's in a folder of theirs that is open to reading alone, and a folder marked so that
    /// nobody may change it: the one command given back is all that the next start needs.
    /// </summary>
    [RefusalTheory(NeedsAdministrator = true)]
    [InlineData("the administrator's, open to reading")]
    [InlineData("unchangeable")]
    public void A_folder_that_takes_no_writes_is_given_back_by_the_one_command_in_the_line(string case_)
    {
        using var desk = new Desk();
        var data = desk.DataFolder;
        var save = Path.Combine(data, Preferences.FileName);
        File.WriteAllText(save, OwedSave());
        var isUnchangeable = case_ == "unchangeable";
        if (isUnchangeable)
        {
            AnotherUser.GiveToPlayer(data);
            Tool.Run(Tool.Command("chown", "nobody:nogroup", save));
            Tool.Run(Tool.Command("chattr", "+i", data));
        }
        else
        {
            File.SetUnixFileMode(data, (UnixFileMode)0b101_101_101);
        }

        try
        {
            var before = File.ReadAllText(save);
            var line = FirstStart(desk, [], ["--data-dir", data], case_);
            var shown = Tilde(data, Path.GetTempPath());
            Assert.Equal(isUnchangeable
                ? "The game may not change its data folder, which is marked so that nobody may change it, so progress "
                    + $"is not saved until this is run: sudo chattr -i {shown}"
                : "The game may not write to its data folder, which belongs to root, so progress is not saved until "
                    + $"this is run: sudo chown -R nobody {shown} && chmod -R u+rwX {shown}", line);
            Assert.Equal(before, File.ReadAllText(save));

            RunAsGiven(line.Split("this is run: ")[^1], Path.GetTempPath());
            SavesAt(desk, data, [], ["--data-dir", data]);
            Assert.NotEqual(before, File.ReadAllText(save));
        }
        finally
        {
            Tool.Run(Tool.Command("chattr", "-i", data));
            AnotherUser.Restore(data);
        }
    }

    /// <summary>The first start: the line is in the error output, and on the home screen at both sizes.</summary>
    private static string FirstStart(Desk desk, Dictionary<string, string?> environment, string[] argument, string name)
    {
        using var game = Start(desk, environment, argument);
        var window = new PlayerWindow(desk.Display, game);
        game.WaitUntil(() => game.ErrorsSoFar.Contains("[Error] The game", StringComparison.Ordinal), "the line");
        NoticeShots.Look(window, $"folder-{name}");
        window.Close();
        var (exitCode, _, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Exception", errors, StringComparison.Ordinal);
        return Assert.Single(errors.Split('\n'), entry => entry.StartsWith("[Error]", StringComparison.Ordinal))
            ["[Error] ".Length..];
    }

    /// <summary>The next start with the same setting writes its save there, and says nothing of the folder.</summary>
    private static void SavesAt(
        Desk desk, string data, Dictionary<string, string?> environment, string[] argument)
    {
        var save = Path.Combine(data, Preferences.FileName);
        var before = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
        using var game = Start(desk, environment, argument);
        var window = new PlayerWindow(desk.Display, game);
        game.WaitUntil(() => File.Exists(save) && File.GetLastWriteTimeUtc(save) > before, "a save written");
        Thread.Sleep(1000);
        window.Close();
        var (exitCode, _, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("[Error]", errors, StringComparison.Ordinal);
    }

    /// <summary>With a folder of the player's own named by --data-dir, the game saves.</summary>
    private static void SavesOnItsOwn(Desk desk, Dictionary<string, string?> environment)
    {
        var own = Path.Combine(desk.DataFolder, "own");
        Directory.CreateDirectory(own);
        AnotherUser.GiveToPlayer(desk.DataFolder);
        AnotherUser.GiveToPlayer(own);
        SavesAt(desk, own, environment, ["--data-dir", own]);
    }

    private static RunningProgram Start(Desk desk, Dictionary<string, string?> environment, string[] argument)
    {
        var launch = new Launch("Wayhold", argument)
        {
            Display = desk.Display,
            AsAnotherUser = true,
            Environment = environment.ToDictionary(pair => pair.Key, pair => pair.Value!),
        };
        return launch.Start();
    }

    /// <summary>The setting's environment and arguments, and the data folder that the game takes from them.</summary>
    private static (Dictionary<string, string?> Environment, string Data, string[] Argument) Setting(
        string name, string desk)
    {
        var file = Path.Combine(desk, "a-file");
        switch (name)
        {
            case "nothing set":
                var home = Encoding.UTF8.GetString(Tool.Run(Tool.Command("getent", "passwd", "nobody"))).Split(':')[5];
                Assert.False(Directory.Exists(home), "The user nobody has a home folder here.");
                return (new() { ["HOME"] = null, ["XDG_DATA_HOME"] = null }, $"{home}/.local/share/Wayhold", []);
            case "the administrator's home":
                return (new() { ["HOME"] = "/root", ["XDG_DATA_HOME"] = null }, "/root/.local/share/Wayhold", []);
            case "the administrator's data folder" or "the administrator's data folder, on the portable layer":
                var share = Directory.CreateDirectory(Path.Combine(desk, "share")).FullName;
                AnotherUser.Refuse(desk, mayRead: true);
                AnotherUser.Refuse(share, mayRead: true);
                var portable = name.EndsWith("layer", StringComparison.Ordinal) ? "1" : "0";
                return (new() { ["XDG_DATA_HOME"] = share, [SystemFiles.SwitchOff] = portable },
                    Path.Combine(share, "Wayhold"), []);
            case "a closed folder above":
                AnotherUser.Refuse(desk, mayRead: true);
                var closed = Directory.CreateDirectory(Path.Combine(desk, "closed")).FullName;
                AnotherUser.Refuse(closed);
                var data = Path.Combine(closed, "games", "Wayhold");
                return ([], data, ["--data-dir", data]);
            case "a home that is a file":
                File.WriteAllText(file, "");
                AnotherUser.Refuse(desk, mayRead: true);
                return (new() { ["HOME"] = file, ["XDG_DATA_HOME"] = null }, $"{file}/.local/share/Wayhold", []);
            default:
                File.WriteAllText(file, "");
                AnotherUser.Refuse(desk, mayRead: true);
                return (new() { ["XDG_DATA_HOME"] = file }, $"{file}/Wayhold", []);
        }
    }

    /// <summary>Runs each step of the command as the player would: a step that asks for sudo as the administrator.
    /// </summary>
    private static void RunAsGiven(string command, string? home)
    {
        foreach (var step in command.Split(" && "))
        {
            var run = step.StartsWith("sudo ", StringComparison.Ordinal)
                ? new ProcessStartInfo("sh", ["-c", step["sudo ".Length..]])
                : AnotherUser.Command("sh", "-c", step);
            run.Environment["HOME"] = home;
            run.RedirectStandardError = true;
            using var process = Process.Start(run)!;
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, $"{step}: {errors}");
        }
    }

    /// <summary>The nearest folder on the way to the path that is not there yet; null where it is there.</summary>
    private static string? Missing(string path)
    {
        string? missing = null;
        for (var at = path; Path.GetDirectoryName(at) is { } above; at = above)
        {
            if (!Path.Exists(at))
                missing = at;
        }

        return missing;
    }

    private static string Tilde(string path, string? home)
    {
        home = home?.TrimEnd('/');
        return home is null or "" ? path
            : path == home ? "~"
            : path.StartsWith(home + "/", StringComparison.Ordinal) ? $"~{path[home.Length..]}"
            : path;
    }

    /// <summary>A save of the administrator's at level 10, owed a reward, which a start pays and saves.</summary>
    private static string OwedSave()
    {
        var save = JObject.Parse(RunningGame.SavedAt(level: 10).ReadText(Preferences.FileName));
        save["tal.storage.owed_rewards"] = """
            {"levelSteps":0,"rewards":[{"reward":{"key":"currency","currency":"soft","amount":40},"placement":"win"}]}
            """;
        return save.ToString();
    }
}
