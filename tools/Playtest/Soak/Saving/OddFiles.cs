using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>What a player or a tester may leave in a data folder under a file's name, other than the file.</summary>
public static class OddFiles
{
    /// <summary>A named pipe, links to endless devices, a folder, and a plain file too large to be a save.</summary>
    public static readonly string[] InPlaceOfAFile = ["pipe", "zeros", "noise", "folder", "giant"];

    /// <summary>A name that leads to a file elsewhere, which nothing should write through.</summary>
    public const string Elsewhere = "elsewhere";

    /// <summary>A second name of a file elsewhere, which nothing should write into.</summary>
    public const string HardLinked = "hard link";

    /// <summary>What may stand under the name of a file that the game writes, which it is to move aside.</summary>
    public static readonly string[] InPlaceOfAWrittenFile = [Elsewhere, HardLinked, "folder", "pipe"];

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "noise":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "giant":
                using (var file = File.Create(path))
                    file.SetLength(PlainFiles.TextLimit + 1L);
                break;
            case Elsewhere:
                File.CreateSymbolicLink(path, OutsideOf(path));
                File.WriteAllText(OutsideOf(path), "untouched");
                break;
            case HardLinked:
                File.WriteAllText(OutsideOf(path), "untouched");
                using (var ln = Process.Start("ln", [OutsideOf(path), path]))
                    ln.WaitForExit();
                break;
            default:
                throw new ArgumentException($"There is no odd file called {kind}.", nameof(kind));
        }
    }

    /// <summary>The file to which an <see cref="Elsewhere"/> or <see cref="HardLinked"/> name leads, under a name that
    /// the game never uses.</summary>
    public static string OutsideOf(string path) => $"{path}.elsewhere";
}
