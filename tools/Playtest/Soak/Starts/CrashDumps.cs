using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>Starts a program so that, should it die of a signal, a dump of its memory lands in our folder.</summary>
/// <remarks>
/// Where the system writes a core beside the program that dumped it, lifting the limit on its size is enough. Where it
/// hands cores to a program of its own, or puts them elsewhere, the runtime writes its own dump of the whole memory.
/// </remarks>
internal static class CrashDumps
{
    private const string NamePrefix = "core";
    private const string SizeLimitTool = "prlimit";
    private const int WholeMemory = 4;

    private static readonly bool SystemWritesBeside =
        IsPlainName(ReadCorePattern()) && Lookup.IsInstalled(SizeLimitTool);

    public static string How => SystemWritesBeside ? "the system's core" : "the runtime's dump";

    public static ProcessStartInfo Start(string folder, string program, IEnumerable<string> arguments)
    {
        if (SystemWritesBeside)
            return new ProcessStartInfo(SizeLimitTool, ["--core=unlimited", "--", program, .. arguments])
            {
                WorkingDirectory = folder,
            };

        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = folder };
        start.Environment["DOTNET_DbgEnableMiniDump"] = "1";
        start.Environment["DOTNET_DbgMiniDumpType"] = $"{WholeMemory}";
        start.Environment["DOTNET_DbgMiniDumpName"] = Path.Combine(folder, $"{NamePrefix}.%p");
        return start;
    }

    public static bool IsIn(string folder) => Dumps(folder).Any();

    /// <summary>Deletes the dumps in the folder, and says so.</summary>
    public static string Delete(string folder)
    {
        foreach (var dump in Dumps(folder).ToList())
            File.Delete(dump);
        return "its memory dump deleted, as enough were kept";
    }

    private static IEnumerable<string> Dumps(string folder) => Directory.EnumerateFiles(folder, $"{NamePrefix}*");

    private static string ReadCorePattern()
    {
        try
        {
            return File.ReadAllText("/proc/sys/kernel/core_pattern").Trim();
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Only a pattern that begins with the prefix is found again: <c>core</c>, or <c>core.%p</c>.</summary>
    private static bool IsPlainName(string pattern) =>
        pattern.StartsWith(NamePrefix, StringComparison.Ordinal) && !pattern.Contains('/');
}
