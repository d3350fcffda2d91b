using System.ComponentModel;
using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>What a running game was found to run on, read from the system's record of its process.</summary>
/// <param name="OnCheckingHeap">The C library's debugging heap is loaded into it, with its checks turned on.</param>
internal sealed record StartSeen(bool OnCheckingHeap, ProcessPriorityClass Priority)
{
    public const string CheckingHeapLibrary = "libc_malloc_debug.so.0";
    private const string ChecksOn = "glibc.malloc.check=";

    /// <summary>Null if it ended before it could be looked at, which its end shows as a fault.</summary>
    public static StartSeen? Of(Process game)
    {
        try
        {
            game.Refresh();
            return new StartSeen(HasCheckingHeap(game.Id), game.PriorityClass);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or Win32Exception)
        {
            return null;
        }
    }

    private static bool HasCheckingHeap(int process)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        const string Tunables = "GLIBC_TUNABLES=";
        var record = $"/proc/{process}";
        return File.ReadAllText($"{record}/maps").Contains(CheckingHeapLibrary, StringComparison.Ordinal)
            && File.ReadAllText($"{record}/environ").Split('\0')
                .Where(pair => pair.StartsWith(Tunables, StringComparison.Ordinal))
                .SelectMany(pair => pair[Tunables.Length..].Split(':'))
                .Any(tunable => tunable.StartsWith(ChecksOn, StringComparison.Ordinal)
                    && tunable[ChecksOn.Length..] is not ("" or "0"));
    }
}
