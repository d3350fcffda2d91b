namespace Wayhold.Playtest;

/// <summary>
/// A data folder or a save that the system refuses the player, as after a run as the administrator: a whole game is
/// played in it as another user, and it is to say so and leave what is refused as it was.
/// </summary>
internal static class RefusedCases
{
    public static readonly string[] Names = ["folder that may not be read", "save that may not be read",
        "folder that may not be written", "folder inside one that may not be read"];

    public static List<string> Play(int seed, string name, bool isPortable)
    {
        // Windows has no modes to refuse a file by.
        if (OperatingSystem.IsWindows())
            return [];
        if (AnotherUser.Programs is not { } programs)
            return [$"the user {AnotherUser.Nobody} cannot run the programs or .NET here"];

        using var scratch = new ScratchFolder();
        AnotherUser.GiveToPlayer(scratch.Root);
        var (isSave, mayRead, isInside) = (name.Contains("save"), name.Contains("written"), name.Contains("inside"));
        var outer = scratch.PathOf("outer");
        var data = isInside ? Path.Combine(outer, "data") : outer;
        Directory.CreateDirectory(data);
        var save = Path.Combine(data, Preferences.FileName);
        File.WriteAllText(save, Progress.SaveText(level: 10 + seed % 10, rating: 600, coins: 300));
        if (isSave)
            AnotherUser.GiveToPlayer(data);
        var (saved, listing) = (File.ReadAllText(save), Listing(data));
        AnotherUser.Refuse(isSave ? save : outer, mayRead);

        var (exitCode, output) = Run(programs, data, isPortable);
        AnotherUser.Restore(scratch.Root);

        var faults = new List<string>();
        var told = output.Split('\n').FirstOrDefault(line => line.StartsWith($"{RefusedPlayVerb.TroubleFigure}: "));
        var (doing, what) = (mayRead ? "write to" : "read", isSave ? "its save" : "its data folder");
        var beginning = isInside ? "The game cannot reach its data folder" : $"The game may not {doing} {what}";

        // The player's home is the folder for temporary files, from which the line names what lies in it.
        var (named, temporary) = (isSave ? data : outer, Path.GetTempPath());
        if (named.StartsWith(temporary, StringComparison.Ordinal))
            named = $"~/{named[temporary.Length..]}";
        if (exitCode != 0)
            faults.Add($"it ended with code {exitCode}: {output}");
        else if (told?.Contains(beginning) != true || !told.Contains(named))
            faults.Add($"it told the player \"{told}\" of the folder");
        if (File.ReadAllText(save) != saved)
            faults.Add("the save was written");
        if (!isSave && Listing(data) != listing)
            faults.Add($"the folder was changed: {Listing(data)}");
        if (Directory.GetFiles(data).Any(file => file.Contains("damaged") || file.Contains(".tmp")))
            faults.Add("the save was moved aside");
        return faults;
    }

    private static (int ExitCode, string Output) Run(string programs, string data, bool isPortable)
    {
        var command = AnotherUser.Command(Path.Combine(programs, Programs.Playtest), "refused", data);
        command.RedirectStandardOutput = true;
        if (isPortable)
            command.Environment[Engine.Desktop.SystemFiles.SwitchOff] = "1";
        using var process = Programs.Start(command);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    private static string Listing(string folder) =>
        string.Join(", ", Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
}
