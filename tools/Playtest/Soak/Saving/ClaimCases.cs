using System.Diagnostics;
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>
/// What becomes of a claimed data folder's names in mid-play: the folder removed, the link to it re-pointed to another
/// profile, and a second name given to the held lock. The copy plays on and wins; a second claim is tried meanwhile.
/// </summary>
internal static class ClaimCases
{
    public static readonly string[] Names = ["removed", "re-pointed", "second name"];

    private static readonly Progress OtherProfile = new(20, 900, 999, 0);

    public static List<string> Play(int seed, string name, IFileLayer layer)
    {
        using var scratch = new ScratchFolder();
        var (mine, other, link) = (scratch.PathOf("mine"), scratch.PathOf("other"), scratch.PathOf("profile"));
        Directory.CreateDirectory(mine);
        Directory.CreateSymbolicLink(link, mine);
        Directory.CreateDirectory(other);
        var otherSave = Progress.SaveText(OtherProfile.Level, OtherProfile.Rating, OtherProfile.Coins, charges: 0);
        File.WriteAllText(Path.Combine(other, Preferences.FileName), otherSave);
        File.WriteAllText(Path.Combine(mine, Preferences.FileName), Progress.SaveText(10 + seed, 600, 300));

        var faults = new List<string>();
        Progress expected;
        using (var claim = DataFolderClaim.Take(link, layer))
        {
            var files = new DiskFileStore(claim.Folder, layer) { BeforeChange = claim.BeforeChange };
            using var game = RunningGame.Start(new HostSetup { Files = files, Seed = seed });
            var secondMayStart = Break(name, mine, other, link);
            FoldersForm.WinALevel(game);
            expected = Progress.Of(game);
            if (TryClaim(link, layer) != secondMayStart)
            {
                faults.Add(
                    secondMayStart ? "a second copy could not start on the other folder" : "a second copy started");
            }

            if (game.Host.Errors.Select(error => error.Message).ToArray() is { Length: > 0 } complaints)
                faults.Add($"nothing should stop it saving: [{string.Join('\n', complaints)}]");
        }

        if (File.Exists(Path.Combine(mine, "running.lock.set-aside-1")))
            faults.Add("the held lock was set aside");
        if (Progress.Load(new DiskFileStore(mine, layer), out _) is var found && found != expected)
            faults.Add($"came back to {found} instead of {expected}");
        if (File.ReadAllText(Path.Combine(other, Preferences.FileName)) != otherSave)
            faults.Add("the other profile was written");
        return faults;
    }

    /// <summary>Does to the names what a player might; true where a second copy then has a folder of its own.</summary>
    private static bool Break(string name, string mine, string other, string link)
    {
        switch (name)
        {
            case "removed":
                Run("rm", "-rf", mine);
                return false;
            case "re-pointed":
                Run("ln", "-sfn", other, link);
                return true;
            default:
                Run("ln", Path.Combine(mine, "running.lock"), Path.Combine(mine, "second-name"));
                return false;
        }
    }

    /// <summary>Whether a second copy could take the folder now; it lets it go again at once.</summary>
    private static bool TryClaim(string folder, IFileLayer layer)
    {
        try
        {
            DataFolderClaim.Take(folder, layer).Dispose();
            return true;
        }
        catch (CannotStartException)
        {
            return false;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
    }
}
