using Wayhold.Framework.LiveOps;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>
/// Plays on data folders with something in the way: leftovers under the names of the files that the game writes, which
/// it is to move aside without writing into them, and a folder that takes the save's place in mid-play, beside which
/// the progress goes for the rest of the run. Each seed also plays a claimed folder whose names change in mid-play, and
/// a folder or a save that the system refuses to the player, as another user; every other seed goes through the
/// portable layer.
/// </summary>
/// <remarks>Permissions do not stop an administrator, so in a game played here a folder stands in the save's way.
/// </remarks>
internal sealed class FoldersForm : ISoak
{
    private const string None = "none";

    private const string Beside = "preferences.beside-1.json";

    private static readonly string[] WrittenFiles = [$"{Preferences.FileName}.tmp", AnalyticsJournal.FileName];

    private static readonly string[] Leftovers = [None, .. OddFiles.InPlaceOfAWrittenFile];

    public string Name => "folders";

    public int FullCount => 40;

    public int ShortCount => 10;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            var leftover = Leftovers[seed % Leftovers.Length];
            var (isBlocked, recovers, isSaveDamaged) = ((seed & 1) != 0, (seed & 2) != 0, (seed & 4) != 0);
            var (layer, layerName) = (seed & 8) != 0 ? (FileLayer.Portable, ", portable") : (FileLayer.Current, "");
            foreach (var fault in Play(seed, leftover, isBlocked, recovers, isSaveDamaged, layer))
                yield return $"seed {seed}, {leftover} left over{(isBlocked ? ", blocked" : "")}{layerName}: {fault}";

            var change = ClaimCases.Names[seed % ClaimCases.Names.Length];
            foreach (var fault in ClaimCases.Play(seed, change, layer))
                yield return $"seed {seed}, the claimed folder {change}{layerName}: {fault}";

            var refused = RefusedCases.Names[seed % RefusedCases.Names.Length];
            foreach (var fault in RefusedCases.Play(seed, refused, isPortable: layer == FileLayer.Portable))
                yield return $"seed {seed}, a {refused}{layerName}: {fault}";
        }

        report.Figure(Name, count);
    }

    private static List<string> Play(
        int seed, string leftover, bool isBlocked, bool recovers, bool isSaveDamaged, IFileLayer layer)
    {
        using var folder = new ScratchFolder();
        var files = new DiskFileStore(folder.Root, layer);
        var save = Progress.SaveText(level: 10 + seed, rating: 600, coins: 300);
        files.Replace(Preferences.FileName, isSaveDamaged ? save.TrimEnd('}') : save);
        var leftovers = leftover == None ? [] : WrittenFiles.ToDictionary(name => name, name =>
        {
            OddFiles.Make(leftover, folder.PathOf(name));
            return FileKinds.OfEntry(folder.PathOf(name));
        });

        var faults = new List<string>();
        var (savePath, held) = (folder.PathOf(Preferences.FileName), folder.PathOf("held.json"));
        Progress expected;
        // The game's files are those of a new run, which finds the leftovers as an earlier run left them.
        var setup = new HostSetup { Files = new DiskFileStore(folder.Root, layer), Seed = seed };
        using (var game = RunningGame.Start(setup))
        {
            expected = Progress.Of(game);
            if (isBlocked)
            {
                File.Move(savePath, held);
                Directory.CreateDirectory(Path.Combine(savePath, "inside"));
            }

            WinALevel(game);
            var complaints = game.Host.Errors.Select(error => error.Message).ToArray();
            if (isBlocked && (complaints is not [var message] || !message.Contains(Beside)))
                faults.Add($"the screen should say once where the progress is: [{string.Join('\n', complaints)}]");
            else if (!isBlocked && complaints.Length > 0)
                faults.Add($"nothing should stop it saving: [{string.Join('\n', complaints)}]");

            if (isBlocked && recovers)
                Directory.Delete(savePath, recursive: true);
            expected = Progress.Of(game);
        }

        // The progress went beside the folder, and there for the rest of the run; the player gives it the save's name.
        if (isBlocked)
        {
            if (Directory.Exists(savePath))
                Directory.Delete(savePath, recursive: true);
            if (!File.Exists(folder.PathOf(Beside)))
                faults.Add($"nothing went to {Beside}");
            else
                File.Move(folder.PathOf(Beside), savePath);
        }

        faults.AddRange(Untouched(folder, leftovers, layer));
        if (Progress.Load(files, out _) is var found && found != expected)
            faults.Add($"came back to {found} instead of {expected}");
        return faults;
    }

    private static IEnumerable<string> Untouched(
        ScratchFolder folder, Dictionary<string, FileKind> leftovers, IFileLayer layer)
    {
        foreach (var (name, kind) in leftovers)
        {
            // Where names are not counted, a journal with another name is written anew, and the other name kept.
            var isRewritten = !layer.CountsNames && name == AnalyticsJournal.FileName && kind == FileKind.Plain;
            if (!isRewritten && FileKinds.OfEntry(folder.PathOf($"{name}.set-aside-1")) != kind)
                yield return $"{name}, {FileKinds.Describe(kind)}, was not moved aside";
            if (File.Exists(OddFiles.OutsideOf(folder.PathOf(name)))
                && File.ReadAllText(OddFiles.OutsideOf(folder.PathOf(name))) != "untouched")
                yield return $"the file elsewhere that {name} led to was written";
        }
    }

    public static void WinALevel(RunningGame game)
    {
        game.Play();
        game.Host.StepSeconds(1);
        Fate.HandEverythingTo(AffiliationConstantID.PlayerBlue, game);
        game.Click(game.WaitFor<WinScreen>().ContinueButton);
        game.WaitFor<HomeScreen>();
        game.Host.StepSeconds(5);
    }
}
