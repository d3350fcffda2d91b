namespace Wayhold.Playtest;

/// <summary>Kills a real process while it saves, again and again on one data folder.</summary>
internal sealed class KillsForm : ISoak
{
    private const int FirstLevel = 10;

    /// <summary>The loop's frames wait for the disk, so the file is never further behind than this.</summary>
    private const int MostLevelsInFlight = 5;

    public string Name => "kills";

    public int FullCount => 100;

    public int ShortCount => 5;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        using var folder = new ScratchFolder();
        var files = new DiskFileStore(folder.Root);
        files.Replace(Preferences.FileName, Progress.SaveText(FirstLevel, rating: 500, coins: FirstLevel));

        var killsInMidWrite = 0;
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            var reached = KillWhileSaving(folder.Root, new Random(seed));
            if (files.Exists($"{Preferences.FileName}.tmp"))
                killsInMidWrite++;

            var found = Progress.Load(files, out var complaints);
            if (complaints.Count > 0)
                yield return $"seed {seed}: {complaints[0]}";
            else if (!IsRecent(found.Level) || !IsRecent(found.Coins))
                yield return $"seed {seed}: killed at level {reached}, and came back to {found}";

            bool IsRecent(int saved) => saved <= reached && saved >= reached - MostLevelsInFlight;
        }

        report.Figure(Name, count);
        report.Figure("kills_in_mid_write", killsInMidWrite);
    }

    /// <summary>Returns the last level that the process had reached.</summary>
    private static int KillWhileSaving(string folder, Random random)
    {
        using var process = Programs.Start(Programs.Playtest, "save-loop", folder);

        var line = "";
        for (var frames = random.Next(3, 30); frames > 0; frames--)
            line = process.StandardOutput.ReadLine() ?? throw new IOException("The process ended by itself.");
        Thread.SpinWait(random.Next(50_000));
        process.Kill();

        while (process.StandardOutput.ReadLine() is { } later)
            line = later;
        process.WaitForExit();
        return int.Parse(line.Split(' ')[^1]);
    }
}
