// Starts the game, building it first unless nothing that it is built from has changed since this last built it.
//
//     dotnet run play.cs [-- game options]
//
// A build with nothing to do still spends seconds reading and checking every project; this looks at the files instead.
// When it must build, it runs `dotnet build -c Release src/Wayhold`, and then it starts what that leaves, the
// compiled-ahead release, as `dotnet run` would.

using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

var root = AppContext.GetData("EntryPointFileDirectoryPath") as string ?? Environment.CurrentDirectory;
var release = Path.Combine(root, "artifacts", "bin", "Wayhold", "release");
var game = Path.Combine(release, OperatingSystem.IsWindows() ? "Wayhold.exe" : "Wayhold");
var record = Path.Combine(root, "artifacts", "obj", "Wayhold", "release", "play.built-from");

// Taken before any build, so that a change made while it runs is built the next time.
var sources = Fingerprint.OfSources(root);
if (!File.Exists(record) || File.ReadAllText(record) != Fingerprint.Record(sources, release, game))
{
    var build = Run(new ProcessStartInfo(Dotnet(), ["build", "-c", "Release", Path.Combine(root, "src", "Wayhold")]));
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
        File.WriteAllText(record, Fingerprint.Record(sources, release, game));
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

/// <summary>What a build was made from, told by each file's path, size and time of writing.</summary>
internal static class Fingerprint
{
    private static readonly EnumerationOptions All = new() { RecurseSubdirectories = true, AttributesToSkip = 0 };

    /// <summary>Every file of the source tree, whatever it holds, so that nothing the build reads is missed.</summary>
    /// <remarks>
    /// Left out are what builds leave, and the folders of the repository and of editors, whose names begin with a dot.
    /// </remarks>
    public static string OfSources(string root)
    {
        var files = new StringBuilder();
        foreach (var top in Ordered(new DirectoryInfo(root).EnumerateFileSystemInfos()))
        {
            if (top is FileInfo file)
            {
                Describe(files, root, file);
            }
            else if (top is DirectoryInfo folder && folder.Name != "artifacts" && !folder.Name.StartsWith('.'))
            {
                foreach (var inside in Ordered(folder.EnumerateFiles("*", All)))
                    Describe(files, root, inside);
            }
        }

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(files.ToString())));
    }

    /// <summary>The sources, the runtime that builds, and the game that the build left.</summary>
    public static string Record(string sources, string release, string game)
    {
        var built = new StringBuilder();
        foreach (var path in new[] { game, Path.Combine(release, "Wayhold.dll") })
            built.Append(File.Exists(path) ? Describe(new FileInfo(path)) : "none").Append('\n');

        return $"{sources}\n{RuntimeEnvironment.GetRuntimeDirectory()}\n{built}";
    }

    private static IEnumerable<T> Ordered<T>(IEnumerable<T> entries) where T : FileSystemInfo =>
        entries.OrderBy(entry => entry.FullName, StringComparer.Ordinal);

    private static void Describe(StringBuilder files, string root, FileInfo file) =>
        files.Append(Path.GetRelativePath(root, file.FullName)).Append(' ').Append(Describe(file)).Append('\n');

    private static string Describe(FileInfo file) => $"{file.Length} {file.LastWriteTimeUtc.Ticks}";
}

/// <summary>Where the system has signals, a request to stop is passed on as the signal that brought it.</summary>
internal static class Posix
{
    public static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Kill(int process, int signal);
}
