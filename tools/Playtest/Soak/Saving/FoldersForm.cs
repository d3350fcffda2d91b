using Wayhold.Framework.LiveOps;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>Plays on data folders that take no writes, and then lets some of them recover.</summary>
/// <remarks>
/// Permissions do not stop an administrator, so something is put in the way of each file instead: a folder, a link to
/// a full device, or a named pipe, which must hold up nothing.
/// </remarks>
internal sealed class FoldersForm : ISoak
{
    /// <summary>The device on which every write fails for want of space.</summary>
    private const string FullDevice = "/dev/full";

    private static readonly string[] WrittenFiles = [$"{Preferences.FileName}.tmp", AnalyticsJournal.FileName];

    public string Name => "folders";

    public int FullCount => 24;

    public int ShortCount => 8;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            var obstacle = (seed & 1) != 0 && File.Exists(FullDevice) ? "full" : (seed & 8) != 0 ? "pipes" : "read-only";
            foreach (var fault in Play(seed, obstacle, recovers: (seed & 2) != 0, isSaveDamaged: (seed & 4) != 0))
                yield return $"seed {seed}, {obstacle}: {fault}";
        }

        report.Figure(Name, count);
    }

    private static List<string> Play(int seed, string obstacle, bool recovers, bool isSaveDamaged)
    {
        using var folder = new ScratchFolder();
        var files = new DiskFileStore(folder.Root);
        var save = Progress.SaveText(level: 10 + seed, rating: 600, coins: 300);
        files.Replace(Preferences.FileName, isSaveDamaged ? save.TrimEnd('}') : save);
        var obstacles = Array.ConvertAll(WrittenFiles, name => PutInTheWay(obstacle, folder.PathOf(name)));

        var faults = new List<string>();
        Progress expected;
        using (var game = RunningGame.Start(new HostSetup { Files = files, Seed = seed }))
        {
            expected = Progress.Of(game);
            WinALevel(game);
            if (game.Host.Errors.ToArray() is not [{ Message: var message }] || !message.Contains("cannot be saved"))
                faults.Add($"the log should say once that it cannot save: [{string.Join('\n', game.Host.Errors)}]");

            if (recovers)
            {
                Array.ForEach(obstacles, obstacle => obstacle.Delete());
                expected = Progress.Of(game);
            }
        }

        if (Progress.Load(files, out _) is var found && found != expected)
            faults.Add($"came back to {found} instead of {expected}");
        return faults;
    }

    private static FileSystemInfo PutInTheWay(string obstacle, string path)
    {
        switch (obstacle)
        {
            case "full":
                return File.CreateSymbolicLink(path, FullDevice);
            case "pipes":
                OddFiles.Make("pipe", path);
                return new FileInfo(path);
            default:
                return Directory.CreateDirectory(path);
        }
    }

    private static void WinALevel(RunningGame game)
    {
        game.Play();
        game.Host.StepSeconds(1);
        Fate.HandEverythingTo(AffiliationConstantID.PlayerBlue, game);
        game.Click(game.WaitFor<WinScreen>().ContinueButton);
        game.WaitFor<HomeScreen>();
        game.Host.StepSeconds(5);
    }
}
