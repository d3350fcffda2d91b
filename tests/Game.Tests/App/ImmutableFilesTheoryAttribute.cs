using System.Diagnostics;

namespace Wayhold.Game.Tests;

/// <summary>
/// A theory on files that not even their owner may change, which runs only where a temporary file can be made so.
/// </summary>
public sealed class ImmutableFilesTheoryAttribute : TheoryAttribute
{
    private static readonly Lazy<bool> CanBeMade = new(() =>
    {
        var path = Path.GetTempFileName();
        var isMade = Change("+i", path);
        Change("-i", path);
        File.Delete(path);
        return isMade;
    });

    public ImmutableFilesTheoryAttribute()
    {
        if (!CanBeMade.Value)
            Skip = "chattr +i is refused here, by the file system or for want of the right.";
    }

    /// <summary>Sets or clears the immutable flag; false where that is refused.</summary>
    public static bool Change(string flag, string path)
    {
        try
        {
            var start = new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true };
            using var chattr = Process.Start(start)!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // There is no chattr.
            return false;
        }
    }
}
