// Starts the game, building it first unless nothing that it is built from has changed since this last built it.
//
//     dotnet run play.cs [-- game options]
//
// A build with nothing to do still spends seconds reading and checking every project, so this reads the sources
// itself: the files that the repository tracks or could track. When one has changed, it runs
// `dotnet build -c Release src/Wayhold`. Either way it then starts the compiled-ahead release, as `dotnet run` would.

#:package MAB.DotIgnore

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using MAB.DotIgnore;
using ScopedRules = System.Collections.Generic.List<(string Folder, MAB.DotIgnore.IgnoreRule Rule)>;

var root = AppContext.GetData("EntryPointFileDirectoryPath") as string ?? Environment.CurrentDirectory;
var release = Path.Combine(root, "artifacts", "bin", "Wayhold", "release");
var game = Path.Combine(release, OperatingSystem.IsWindows() ? "Wayhold.exe" : "Wayhold");
var notes = Path.Combine(root, "artifacts", "obj", "Wayhold", "release", "play.built-from");

// Read before any build, so that a change made while it runs is built the next time.
var sources = Sources.Read(root);
var (noted, notedAt) = (Record.Read(notes), File.GetLastWriteTimeUtc(notes));
if (noted != Record.Of(sources, root, release, notedAt))
{
    var built = Build(root, whole: Record.HidesAnEdit(sources, noted, notedAt));
    if (built != 0)
        return built;
    if (!File.Exists(game))
    {
        Console.Error.WriteLine($"The build left no game at {game}.");
        return 1;
    }

    Record.Write(notes, sources, root, release);
}

return Play(game, args);

// The build judges its inputs by their times, so an edit that kept an older time is built only by a whole build.
static int Build(string root, bool whole)
{
    string[] words = ["build", "-c", "Release", .. whole ? ["--no-incremental"] : Array.Empty<string>()];
    using var build = Process.Start(Dotnet(), [.. words, Path.Combine(root, "src", "Wayhold")]);
    build.WaitForExit();
    return build.ExitCode;
}

// A request to stop this is passed on to the game, and this waits for it to save and end.
static int Play(string game, string[] args)
{
    using var play = Process.Start(game, args);
    PosixSignal[] stops = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
    var passOn = stops.Select(signal => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        if (!OperatingSystem.IsWindows() && !play.HasExited)
            Signals.Send(play.Id, signal);
    })).ToList();

    play.WaitForExit();
    passOn.ForEach(registration => registration.Dispose());
    return play.ExitCode;
}

// The SDK that runs this, found from its runtime: <root>/shared/Microsoft.NETCore.App/<version>/.
static string Dotnet()
{
    var runtime = new DirectoryInfo(RuntimeEnvironment.GetRuntimeDirectory().TrimEnd(Path.DirectorySeparatorChar));
    var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
    var host = Path.Combine(runtime.Parent?.Parent?.Parent?.FullName ?? "", name);
    return File.Exists(host) ? host : name;
}

/// <summary>A source as read before a build: its path from the root, what it held, and when it was written.</summary>
internal readonly record struct Source(string Path, string Content, DateTime Written);

/// <summary>The files that the repository tracks or could track, read in full; a link is read, not followed.</summary>
internal static class Sources
{
    public static Source[] Read(string root) => [.. Paths(root).AsParallel().AsOrdered().Select(path =>
    {
        var entry = new FileInfo(Path.Combine(root, path));
        return new Source(path, Content(entry), entry.LastWriteTimeUtc);
    })];

    // What builds leave in artifacts is never a source.
    private static IEnumerable<string> Paths(string root) => (Listed(root) ?? Walked(root))
        .Where(path => !path.StartsWith("artifacts/", StringComparison.Ordinal))
        .Distinct().Order(StringComparer.Ordinal);

    // Git's own answer, where it is installed and the tree is a repository of its own: a repository that holds this
    // tree in a folder of its own may ignore all of it.
    private static IEnumerable<string>? Listed(string root)
    {
        if (!Path.Exists(Path.Combine(root, ".git")))
            return null;

        var command = new ProcessStartInfo("git", ["ls-files", "-z", "--cached", "--others", "--exclude-standard"])
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var git = Process.Start(command)!;
            var complaint = git.StandardError.ReadToEndAsync();
            var listed = git.StandardOutput.ReadToEnd();
            git.WaitForExit();
            _ = complaint.Result;
            return git.ExitCode == 0 ? listed.Split('\0', StringSplitOptions.RemoveEmptyEntries) : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    // Without git, as git would list them: what the tree's ignore files leave out is passed by.
    private static IEnumerable<string> Walked(string root)
    {
        var paths = new List<string>();
        Walk(root, "", [], paths);
        return paths;
    }

    private static void Walk(string root, string folder, ScopedRules outer, List<string> paths)
    {
        ScopedRules rules = [.. outer, .. RulesIn(Path.Combine(root, folder, ".gitignore"), folder)];
        foreach (var entry in Entries(Path.Combine(root, folder)))
        {
            var path = folder + entry.Name;
            var isFolder = entry is DirectoryInfo && entry.LinkTarget is null;
            if (entry.Name == ".git" || path == "artifacts" || Ignores(rules, path, isFolder))
                continue;
            if (isFolder)
                Walk(root, path + "/", rules, paths);
            else
                paths.Add(path);
        }
    }

    // A folder that cannot be read is passed by, as git passes it: a build can read nothing in it either.
    private static List<FileSystemInfo> Entries(string folder)
    {
        try
        {
            return [.. new DirectoryInfo(folder).EnumerateFileSystemInfos()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // An ignore file is read only where it is a plain one: git reads no link, and an entry of no length may be a pipe.
    private static ScopedRules RulesIn(string file, string folder)
    {
        if (new FileInfo(file) is not { Exists: true, LinkTarget: null, Length: > 0 })
            return [];

        // Names differ by case only where the system keeps them apart, as git takes it by default.
        var matching = MatchFlags.PATHNAME | (OperatingSystem.IsLinux() ? MatchFlags.NONE : MatchFlags.CASEFOLD);
        return [.. new IgnoreList(file, matching).Rules.Select(rule => (folder, rule))];
    }

    // The last rule that matches decides, and a rule speaks only of the paths within its ignore file's folder.
    private static bool Ignores(ScopedRules rules, string path, bool isFolder) =>
        rules.LastOrDefault(each => path.StartsWith(each.Folder, StringComparison.Ordinal)
                && each.Rule.IsMatch(path[each.Folder.Length..], isFolder))
            is { Rule: { } rule } && !rule.PatternFlags.HasFlag(PatternFlags.NEGATION);

    private static string Content(FileInfo entry)
    {
        try
        {
            if (entry.LinkTarget is { } target)
                return $"link {target}";
            // A folder that git names is another repository's work tree, whose own rules tell its files.
            if (Directory.Exists(entry.FullName))
                return $"folder {Hash(Read(entry.FullName))}";
            if (!entry.Exists)
                return "none";
            // A pipe or a device has no length, and is never opened: reading a pipe waits for a writer, and a device
            // may never end.
            if (entry.Length == 0)
                return "empty";

            using var content = entry.OpenRead();
            return Convert.ToHexString(SHA256.HashData(content));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"unreadable: {error.Message}";
        }
    }

    private static string Hash(Source[] sources)
    {
        var text = string.Concat(sources.Select(source => $"{source.Path}\0{source.Content}\n"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }
}

/// <summary>What a build was made from, and what it left: the note that tells whether to build again.</summary>
/// <remarks>
/// A source is told by what it holds, since a copy that keeps times (`cp -p`, `rsync -a`, `tar`) can leave an edited
/// file with the size and the time that it had at the last build. The game's files are told by size and time, as only
/// builds write them. Either kind, written at or after the moment of the note, counts as changed: it may have been
/// written again within the clock's step. The note's own time is that moment, so that each start judges alike.
/// </remarks>
internal static class Record
{
    // Links are passed by: a build puts none in the game's folder.
    private static readonly EnumerationOptions Outputs = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    /// <summary>The runtime that builds, each source, and each file of the game that the build left.</summary>
    public static string Of(IEnumerable<Source> sources, string root, string release, DateTime noted)
    {
        var built = Directory.Exists(release) ? new DirectoryInfo(release).EnumerateFiles("*", Outputs) : [];
        var outputs = built.OrderBy(file => file.FullName, StringComparer.Ordinal).Select(file =>
            new Source(Path.GetRelativePath(root, file.FullName), $"{file.Length} {file.LastWriteTimeUtc.Ticks}",
                file.LastWriteTimeUtc));

        var record = new StringBuilder().Append(RuntimeEnvironment.GetRuntimeDirectory()).Append('\n');
        foreach (var (path, content, written) in sources.Concat(outputs))
            record.Append(path).Append('\0').Append(content).Append(written < noted ? "" : "\0since").Append('\n');
        return record.ToString();
    }

    /// <summary>The last note; nothing, where none can be read.</summary>
    public static string Read(string notes)
    {
        try
        {
            return File.Exists(notes) ? File.ReadAllText(notes) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Notes what was built, as of now; without a note, the next start builds again.</summary>
    public static void Write(string notes, IEnumerable<Source> sources, string root, string release)
    {
        try
        {
            var now = DateTime.UtcNow;
            Directory.CreateDirectory(Path.GetDirectoryName(notes)!);
            File.WriteAllText(notes, Of(sources, root, release, now));
            File.SetLastWriteTimeUtc(notes, now);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"What was built could not be noted, so the next start builds: {error.Message}");
        }
    }

    /// <summary>Whether a source holds what it did not at the last build, with a time from before that build.</summary>
    public static bool HidesAnEdit(IEnumerable<Source> sources, string noted, DateTime notedAt)
    {
        var built = noted.Split('\n').Select(line => line.Split('\0')).Where(parts => parts.Length > 1)
            .DistinctBy(parts => parts[0]).ToDictionary(parts => parts[0], parts => parts[1]);
        return sources.Any(source => source.Written < notedAt
            && built.TryGetValue(source.Path, out var content) && content != source.Content);
    }
}

/// <summary>Passes a request to stop on to another program, as the signal that brought it.</summary>
internal static class Signals
{
    public static void Send(int process, PosixSignal signal) => _ = Kill(process, signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    });

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
