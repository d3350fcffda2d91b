// Starts the game, building it first unless nothing that it is built from has changed since this last built it.
//
//     dotnet run play.cs [-- game options]
//
// A build with nothing to do still spends seconds reading and checking every project; this reads the files instead,
// those that the repository tracks or could track.
// When it must build, it runs `dotnet build -c Release src/Wayhold`, and then it starts what that leaves, the
// compiled-ahead release, as `dotnet run` would.

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

var root = AppContext.GetData("EntryPointFileDirectoryPath") as string ?? Environment.CurrentDirectory;
var release = Path.Combine(root, "artifacts", "bin", "Wayhold", "release");
var game = Path.Combine(release, OperatingSystem.IsWindows() ? "Wayhold.exe" : "Wayhold");
var record = Path.Combine(root, "artifacts", "obj", "Wayhold", "release", "play.built-from");

// Taken before any build, so that a change made while it runs is built the next time.
var sources = Fingerprint.OfSources(root);
var recorded = Fingerprint.Recorded(record);
var recordedAt = File.GetLastWriteTimeUtc(record);
if (recorded != Fingerprint.Record(sources, root, release, recordedAt))
{
    // The build judges its inputs by their times, so an edit that kept an older time is built only from the start.
    string[] whole = Fingerprint.HidesAnEdit(sources, recorded, recordedAt) ? ["--no-incremental"] : [];
    var project = Path.Combine(root, "src", "Wayhold");
    var build = Run(new ProcessStartInfo(Dotnet(), ["build", "-c", "Release", .. whole, project]));
    if (build != 0)
        return build;

    if (!File.Exists(game))
    {
        Console.Error.WriteLine($"The build left no game at {game}.");
        return 1;
    }

    try
    {
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        // The record bears the moment that it judges times against, so that the next start judges them alike.
        var now = DateTime.UtcNow;
        File.WriteAllText(record, Fingerprint.Record(sources, root, release, now));
        File.SetLastWriteTimeUtc(record, now);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"What was built could not be noted, so the next start builds again: {error.Message}");
    }
}

// The game is asked to stop as this would have been, and this waits for it to save and end.
using var play = Process.Start(new ProcessStartInfo(game, args))!;
PosixSignal[] stops = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
var passOn = stops.Select(signal => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = true;
    if (!OperatingSystem.IsWindows() && !play.HasExited)
        _ = Posix.Kill(play.Id, Posix.Number(signal));
})).ToList();

play.WaitForExit();
passOn.ForEach(registration => registration.Dispose());
return play.ExitCode;

static int Run(ProcessStartInfo program)
{
    using var process = Process.Start(program)!;
    process.WaitForExit();
    return process.ExitCode;
}

// The SDK that runs this, found from its runtime: <root>/shared/Microsoft.NETCore.App/<version>/.
static string Dotnet()
{
    var runtime = new DirectoryInfo(RuntimeEnvironment.GetRuntimeDirectory().TrimEnd(Path.DirectorySeparatorChar));
    var name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
    var host = Path.Combine(runtime.Parent?.Parent?.Parent?.FullName ?? "", name);
    return File.Exists(host) ? host : name;
}

/// <summary>A file of the sources as it was read before a build: what it held, and when it had been written.</summary>
internal readonly record struct Source(string Path, string Content, DateTime Written);

/// <summary>What a build was made from, and what it left.</summary>
internal static class Fingerprint
{
    // Links are passed by: a build puts none in the game's folder.
    private static readonly EnumerationOptions Outputs = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    /// <summary>Each file that the repository tracks or could track, read in full.</summary>
    public static Source[] OfSources(string root)
    {
        var files = SourceFiles.Of(root);
        var sources = new Source[files.Count];
        Parallel.For(0, files.Count, index =>
        {
            var entry = new FileInfo(Path.Combine(root, files[index]));
            sources[index] = new Source(files[index], Content(entry), entry.LastWriteTimeUtc);
        });
        return sources;
    }

    /// <summary>The runtime that builds, the sources, and every file of the game that the build left.</summary>
    /// <remarks>
    /// A source is told by what it holds, since a copy that keeps times (`cp -p`, `rsync -a`, `tar`) can leave an
    /// edited file with the size and the time that it had at the last build. The game's files are told by size and
    /// time, as only builds write them. Either kind, written at or after the moment of the record, counts as changed:
    /// it may have been written again within the clock's step.
    /// </remarks>
    public static string Record(IEnumerable<Source> sources, string root, string release, DateTime recorded)
    {
        var record = new StringBuilder().Append(RuntimeEnvironment.GetRuntimeDirectory()).Append('\n');
        foreach (var source in sources)
            Line(record, source.Path, source.Content, source.Written, recorded);

        var built = Directory.Exists(release) ? new DirectoryInfo(release).EnumerateFiles("*", Outputs) : [];
        foreach (var file in built.OrderBy(file => file.FullName, StringComparer.Ordinal))
        {
            var written = file.LastWriteTimeUtc;
            var path = Path.GetRelativePath(root, file.FullName);
            Line(record, path, $"{file.Length} {written.Ticks}", written, recorded);
        }

        return record.ToString();
    }

    /// <summary>What the last build was noted to be made from; nothing, where no record can be read.</summary>
    public static string Recorded(string record)
    {
        try
        {
            return File.Exists(record) ? File.ReadAllText(record) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Whether a source holds what it did not at the last build, with a time from before that build.</summary>
    public static bool HidesAnEdit(IEnumerable<Source> sources, string record, DateTime recorded)
    {
        var built = record.Split('\n').Select(line => line.Split('\0')).Where(parts => parts.Length > 1)
            .DistinctBy(parts => parts[0]).ToDictionary(parts => parts[0], parts => parts[1]);
        return sources.Any(source => source.Written < recorded
            && built.TryGetValue(source.Path, out var content) && content != source.Content);
    }

    private static void Line(StringBuilder record, string path, string content, DateTime written, DateTime recorded) =>
        record.Append(path).Append('\0').Append(content).Append(written < recorded ? "" : "\0since").Append('\n');

    private static string Content(FileInfo entry)
    {
        try
        {
            if (entry.LinkTarget is { } target)
                return $"link {target}";
            // A folder that the repository names is another repository's work tree, whose own rules tell its files.
            if (Directory.Exists(entry.FullName))
            {
                var inner = OfSources(entry.FullName).Select(source => $"{source.Path}\0{source.Content}\n");
                return $"folder {Hash(string.Concat(inner))}";
            }
            if (!entry.Exists)
                return "none";
            // A pipe waits for a writer once opened, and a device may never end.
            if (!Posix.IsPlainFile(entry.FullName))
                return "not a plain file";

            using var content = entry.OpenRead();
            return Convert.ToHexString(SHA256.HashData(content));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"unreadable: {error.Message}";
        }
    }

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

/// <summary>
/// The files that the repository tracks or could track, by their paths from the root: what it ignores is left out, and
/// so is what builds leave in `artifacts`. Links are listed, and never followed.
/// </summary>
internal static class SourceFiles
{
    public static List<string> Of(string root)
    {
        var files = Listed(root) ?? Walked(root);
        return files.Where(file => !file.StartsWith("artifacts/", StringComparison.Ordinal))
            .Distinct().Order(StringComparer.Ordinal).ToList();
    }

    // The repository's own answer, where git is installed and the tree is a repository of its own: one that holds it
    // in a folder of its own may ignore it all.
    private static List<string>? Listed(string root)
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
            return git.ExitCode == 0 ? [.. listed.Split('\0', StringSplitOptions.RemoveEmptyEntries)] : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    // Without git, the tree's own ignore files are read as git reads them.
    private static List<string> Walked(string root)
    {
        var rules = new List<IgnoreRule>();
        IgnoreRule.Read(Path.Combine(root, ".git", "info", "exclude"), "", rules);
        var files = new List<string>();
        Walk(root, "", rules, files);
        return files;
    }

    private static void Walk(string root, string folder, List<IgnoreRule> outer, List<string> files)
    {
        var rules = new List<IgnoreRule>(outer);
        IgnoreRule.Read(Path.Combine(root, folder, ".gitignore"), folder, rules);

        IEnumerable<FileSystemInfo> entries;
        try
        {
            entries = new DirectoryInfo(Path.Combine(root, folder)).EnumerateFileSystemInfos().ToList();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // As git passes it by: a build can read nothing in it either, and its files count once it can be read.
            return;
        }

        foreach (var entry in entries)
        {
            var path = folder + entry.Name;
            var isFolder = entry is DirectoryInfo && entry.LinkTarget is null;
            if (entry.Name == ".git" || path == "artifacts" || IgnoreRule.Ignores(rules, path, isFolder))
                continue;
            if (isFolder)
                Walk(root, path + "/", rules, files);
            else if (entry.LinkTarget is not null || Posix.IsPlainFile(entry.FullName))
                files.Add(path);
        }
    }
}

/// <summary>One line of an ignore file, as git reads it.</summary>
internal sealed class IgnoreRule
{
    // Names differ by case only where the system keeps them apart, as git takes it by default.
    private static readonly RegexOptions Matching = RegexOptions.Singleline | RegexOptions.CultureInvariant
        | (OperatingSystem.IsLinux() ? RegexOptions.None : RegexOptions.IgnoreCase);

    private static readonly Dictionary<string, string> Classes = new()
    {
        ["alnum"] = "a-zA-Z0-9", ["alpha"] = "a-zA-Z", ["blank"] = " \\t", ["cntrl"] = "\\x00-\\x1f\\x7f",
        ["digit"] = "0-9", ["graph"] = "!-~", ["lower"] = "a-z", ["print"] = " -~", ["punct"] = "!-/:-@\\[-`{-~",
        ["space"] = "\\s", ["upper"] = "A-Z", ["xdigit"] = "0-9a-fA-F",
    };

    private readonly string _folder;
    private readonly Regex _pattern;
    private readonly bool _byName, _foldersOnly, _includes;

    private IgnoreRule(string folder, string line)
    {
        _folder = folder;
        _includes = line.StartsWith('!');
        var pattern = _includes ? line[1..] : line;
        _foldersOnly = pattern.EndsWith('/');
        pattern = pattern.TrimEnd('/');
        // Only a pattern without a slash before its end may match at any depth; any other is from its file's folder.
        _byName = !pattern.Contains('/');
        _pattern = new Regex(Glob(pattern.TrimStart('/')), Matching);
    }

    /// <summary>Adds the rules of an ignore file, if there is one, for the paths within its folder.</summary>
    public static void Read(string file, string folder, List<IgnoreRule> rules)
    {
        if (!File.Exists(file) || !Posix.IsPlainFile(file))
            return;

        foreach (var raw in File.ReadAllLines(file))
        {
            var line = Unpadded(raw);
            if (line.Length > 0 && !line.StartsWith('#') && line != "!" && line.TrimStart('!').Trim('/').Length > 0)
                rules.Add(new IgnoreRule(folder, line));
        }
    }

    /// <summary>The last rule that matches decides; a folder left out takes all within it, whatever follows.</summary>
    public static bool Ignores(List<IgnoreRule> rules, string path, bool isFolder)
    {
        for (var index = rules.Count - 1; index >= 0; index--)
        {
            if (rules[index].Matches(path, isFolder))
                return !rules[index]._includes;
        }

        return false;
    }

    private bool Matches(string path, bool isFolder)
    {
        if ((_foldersOnly && !isFolder) || !path.StartsWith(_folder, StringComparison.Ordinal))
            return false;

        var within = path[_folder.Length..];
        return _pattern.IsMatch(_byName ? within[(within.LastIndexOf('/') + 1)..] : within);
    }

    // Trailing spaces are dropped unless a backslash keeps the last.
    private static string Unpadded(string line)
    {
        var end = line.Length;
        while (end > 0 && line[end - 1] == ' ' && !(end > 1 && line[end - 2] == '\\'))
            end--;
        return line[..end];
    }

    private static string Glob(string pattern)
    {
        var regex = new StringBuilder("^");
        for (var at = 0; at < pattern.Length; at++)
        {
            var c = pattern[at];
            var wholeStars = pattern.AsSpan(at).StartsWith("**") && (at == 0 || pattern[at - 1] == '/')
                && (at + 2 == pattern.Length || pattern[at + 2] == '/');
            if (wholeStars && at + 2 == pattern.Length)
            {
                regex.Append(".*");
                at++;
            }
            else if (wholeStars)
            {
                regex.Append("(?:.*/)?");
                at += 2;
            }
            else if (c == '*')
            {
                regex.Append("[^/]*");
            }
            else if (c == '?')
            {
                regex.Append("[^/]");
            }
            else if (c == '[' && Bracket(pattern, at) is (string set, int end))
            {
                regex.Append("(?!/)").Append(set);
                at = end;
            }
            else
            {
                if (c == '\\' && at + 1 < pattern.Length)
                    c = pattern[++at];
                regex.Append(Regex.Escape($"{c}"));
            }
        }

        return regex.Append('$').ToString();
    }

    // A set such as [a-z], [!0-9] or []x], with the classes of POSIX inside; unclosed, the bracket stands for itself.
    private static (string Set, int End)? Bracket(string pattern, int start)
    {
        var set = new StringBuilder("[");
        var at = start + 1;
        if (at < pattern.Length && pattern[at] is '!' or '^')
        {
            set.Append('^');
            at++;
        }

        for (var first = true; at < pattern.Length; at++, first = false)
        {
            var c = pattern[at];
            if (c == ']' && !first)
                return (set.Append(']').ToString(), at);

            if (c == '[' && pattern.AsSpan(at).StartsWith("[:") && pattern.IndexOf(":]", at + 2) is > 0 and var close
                && Classes.TryGetValue(pattern[(at + 2)..close], out var named))
            {
                set.Append(named);
                at = close + 1;
            }
            else
            {
                if (c == '\\' && at + 1 < pattern.Length)
                    c = pattern[++at];
                set.Append(c is '-' ? "-" : Regex.Escape($"{c}").Replace("]", "\\]"));
            }
        }

        return null;
    }
}

/// <summary>
/// Where the system has signals, a request to stop is passed on as the signal that brought it; and what it keeps
/// beside plain files is told apart.
/// </summary>
internal static class Posix
{
    public static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    /// <summary>Whether the entry is a plain file, and not a pipe, a device or a socket.</summary>
    public static bool IsPlainFile(string path)
    {
        // Windows keeps those out of ordinary folders.
        if (OperatingSystem.IsWindows())
            return true;

        // The runtime's own record of a file, the same on every Unix: a word of flags, then the mode.
        var record = new byte[256];
        return LinkStat(path, record) == 0 && (BitConverter.ToInt32(record, 4) & 0xF000) == 0x8000;
    }

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Kill(int process, int signal);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    private static extern int LinkStat(string path, byte[] record);
}
