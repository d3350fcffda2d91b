using System.Diagnostics;
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>
/// What becomes of a claimed data folder's names in mid-play: the folder removed, made again empty, re-pointed by the
/// link to it, replaced by another profile's files or by a link to its folder; the held lock given a second name, or
/// removed while a second copy comes, saves and goes. The copy plays on and wins, and a second claim is tried
/// meanwhile. Its progress comes back from its own folder, or from beside another profile's save, which stays as it is.
/// </summary>
internal static class ClaimCases
{
    public static readonly string[] Names =
    [
        "removed", "made again", "re-pointed", "second name", "lock removed", "replaced", "replaced by a link",
    ];

    private const string Beside = "preferences.beside-1.json";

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

        // What a second copy saves that started on the folder once the lock had gone, and won twice.
        var secondSave = Progress.SaveText(12 + seed, 640, 420);

        var faults = new List<string>();
        Progress expected;
        var (secondMayStart, found, left) = Expect(name, mine, other, name == "lock removed" ? secondSave : otherSave);
        using (var claim = DataFolderClaim.Take(link, layer))
        {
            var files = new DiskFileStore(claim.Folder, layer) { BeforeChange = claim.BeforeChange };
            using var game = RunningGame.Start(new HostSetup { Files = files, Seed = seed });
            Break(name, mine, other, link, secondSave, layer);
            FoldersForm.WinALevel(game);
            expected = Progress.Of(game);
            if (TryClaim(link, layer) != secondMayStart)
            {
                faults.Add(
                    secondMayStart ? "a second copy could not start on the other folder" : "a second copy started");
            }

            var complaints = game.Host.Errors.Select(error => error.Message).ToArray();
            var isBeside = Path.GetFileName(found) == Beside;
            if (isBeside ? complaints is not [var told] || !told.Contains($"{Beside}. To go on from it,")
                : complaints.Length > 0)
            {
                var should = isBeside ? "say once where the progress went" : "complain of nothing";
                faults.Add($"it should {should}: [{string.Join('\n', complaints)}]");
            }
        }

        if (File.Exists(Path.Combine(mine, "running.lock.set-aside-1")))
            faults.Add("the held lock was moved aside");
        if (Load(found, layer) is var back && back != expected)
            faults.Add($"came back from {Path.GetFileName(found)} to {back} instead of {expected}");
        if (left is var (save, text) && (!File.Exists(save) || File.ReadAllText(save) != text))
            faults.Add($"the save that took this one's place was written: {save}");
        if (File.ReadAllText(Path.Combine(other, Preferences.FileName)) != otherSave)
            faults.Add("the other profile was written");
        return faults;
    }

    /// <summary>
    /// Whether a second copy may have a folder of its own once the copy has won, where its progress is then to be
    /// found, and which save that took its place is to be left as it was.
    /// </summary>
    private static (bool SecondMayStart, string Found, (string Save, string Text)? Left) Expect(
        string name, string mine, string other, string theirs) => name switch
        {
            "re-pointed" => (true, Path.Combine(mine, Preferences.FileName), null),
            "lock removed" or "replaced" =>
                (false, Path.Combine(mine, Beside), (Path.Combine(mine, Preferences.FileName), theirs)),
            "replaced by a link" =>
                (false, Path.Combine(other, Beside), (Path.Combine(other, Preferences.FileName), theirs)),
            _ => (false, Path.Combine(mine, Preferences.FileName), null),
        };

    /// <summary>Does to the names what a player might, and what a second copy then does.</summary>
    private static void Break(string name, string mine, string other, string link, string secondSave, IFileLayer layer)
    {
        switch (name)
        {
            case "removed":
                Run("rm", "-rf", mine);
                break;
            case "made again":
                Run("sh", "-c", $"rm -rf '{mine}' && mkdir '{mine}'");
                break;
            case "re-pointed":
                Run("ln", "-sfn", other, link);
                break;
            case "second name":
                Run("ln", Path.Combine(mine, "running.lock"), Path.Combine(mine, "second-name"));
                break;
            case "lock removed":
                File.Delete(Path.Combine(mine, "running.lock"));
                using (var second = DataFolderClaim.Take(link, layer))
                {
                    var files = new DiskFileStore(second.Folder, layer) { BeforeChange = second.BeforeChange };
                    files.Replace(Preferences.FileName, secondSave);
                }

                break;
            case "replaced":
                Run("rm", "-rf", mine);
                Run("cp", "-r", other, mine);
                break;
            default:
                Run("rm", "-rf", mine);
                Run("ln", "-s", other, mine);
                break;
        }
    }

    /// <summary>The progress in a save, read by the game from a copy of it.</summary>
    private static Progress Load(string save, IFileLayer layer)
    {
        var files = new MemoryFileStore();
        var folder = new DiskFileStore(Path.GetDirectoryName(save)!, layer);
        if (folder.Exists(Path.GetFileName(save)))
            files.Replace(Preferences.FileName, folder.ReadText(Path.GetFileName(save)));
        return Progress.Load(files, out _);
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
