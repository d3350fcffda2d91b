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

        var (killsInMidWrite, killsAfterDamage, lastFound) = (0, 0, FirstLevel);
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            // Every other start finds its spells lost, and is killed as it starts, about its first write.
            var random = new Random(seed);
            var damage = seed % 2 == 0 ? null : Damage(files, random);
            // Killed before it said a level, it may still have played the first frame.
            var reached = KillWhileSaving(folder.Root, random, isEarly: damage is not null) ?? lastFound + 1;
            if (Directory.EnumerateFiles(folder.Root, $"{Preferences.FileName}{DiskFileStore.TemporaryEnd}-*").Any())
                killsInMidWrite++;
            if (damage is not null && files.ReadText(Preferences.FileName) != damage)
                killsAfterDamage++;

            var found = Progress.Load(files, out var complaints);
            if (damage is null && complaints.Count > 0)
                yield return $"seed {seed}: {complaints[0]}";
            else if (!IsRecent(found.Level) || !IsRecent(found.Coins))
                yield return $"seed {seed}: killed at level {reached}, and came back to {found}";
            else if (damage is not null && found.Charges > 0)
                yield return $"seed {seed}: killed as it started with its spells lost, and came back to {found}";

            lastFound = found.Level;

            bool IsRecent(int saved) => saved <= reached && saved >= reached - MostLevelsInFlight;
        }

        report.Figure(Name, count);
        report.Figure("kills_in_mid_write", killsInMidWrite);
        report.Figure("kills_after_the_first_write_of_a_damaged_start", killsAfterDamage);
    }

    /// <summary>
    /// Damages the save so that its spells are lost, which a start that went on would keep at no charges: the key one
    /// byte off, or the file cut short in the middle of the record. Gives the damaged text.
    /// </summary>
    private static string Damage(DiskFileStore files, Random random)
    {
        const string Key = "\"tal.storage.spells\"";
        var text = files.ReadText(Preferences.FileName);
        var at = text.IndexOf(Key, StringComparison.Ordinal);
        var damaged = random.Next(2) == 0
            ? text.Replace(Key, "\"tal.storage.spellz\"", StringComparison.Ordinal)
            : text[..(at + Key.Length + 5)];
        files.Replace(Preferences.FileName, damaged);
        return damaged;
    }

    /// <summary>Returns the last level that the process had reached; null if it was killed before it said.</summary>
    private static int? KillWhileSaving(string folder, Random random, bool isEarly)
    {
        using var process = Programs.Start(Programs.Playtest, "save-loop", folder);

        var line = "";
        for (var frames = isEarly ? random.Next(2) : random.Next(3, 30); frames > 0; frames--)
            line = process.StandardOutput.ReadLine() ?? throw new IOException("The process ended by itself.");
        Thread.SpinWait(random.Next(50_000));
        process.Kill();

        while (process.StandardOutput.ReadLine() is { } later)
            line = later;
        process.WaitForExit();
        return line == "" ? null : int.Parse(line.Split(' ')[^1]);
    }
}
