using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Wayhold.Playtest;

/// <summary>
/// A player to whom the system refuses files. An administrator is refused nothing, so an administrator's checks play
/// as the user "nobody", on files that the administrator owns: a program through setpriv, and work in this process on a
/// thread of its own whose file rights are nobody's. Anyone else plays as themselves, on files whose modes shut out
/// even their owner.
/// </summary>
public static class AnotherUser
{
    public const int Nobody = 65534;

    private const string SystemLibrary = "libc";
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101, OpenFile = (UnixFileMode)0b110_100_100;

    private static readonly Lazy<string?> ProgramCopy = new(CopyOfPrograms);

    public static bool IsAdministrator => Environment.IsPrivilegedProcess;

    /// <summary>The name that a refusal gives the owner of a refused file: the administrator, or the player.</summary>
    public static string Owner => IsAdministrator ? "root" : Environment.UserName;

    /// <summary>The folder from which the programs beside this one can be run as the other user; null where there is
    /// none.</summary>
    public static string? Programs => IsAdministrator ? ProgramCopy.Value : AppContext.BaseDirectory;

    /// <summary>Shuts the player out of a file or a folder, for reading and writing or for writing alone.</summary>
    public static void Refuse(string path, bool mayRead = false)
    {
        var isFolder = Directory.Exists(path);
        var mode = (IsAdministrator, mayRead) switch
        {
            (true, false) => isFolder ? (UnixFileMode)0b111_000_000 : (UnixFileMode)0b110_000_000,
            (true, true) => isFolder ? Open : OpenFile,
            (false, false) => UnixFileMode.None,
            (false, true) => isFolder ? (UnixFileMode)0b101_101_101 : (UnixFileMode)0b100_100_100,
        };
        SetMode(path, mode);
    }

    /// <summary>Makes a folder the player's own, with the way to it open.</summary>
    public static void GiveToPlayer(string folder)
    {
        SetMode(folder, Open);
        if (IsAdministrator)
            Chown(folder, Nobody, Nobody);
    }

    /// <summary>Opens every file and folder in and below the folder to its owner again, so that it can be removed.
    /// </summary>
    public static void Restore(string folder)
    {
        SetMode(folder, Open);
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
        {
            if (Directory.Exists(entry) && new FileInfo(entry).LinkTarget is null)
                Restore(entry);
            else if (new FileInfo(entry).LinkTarget is null)
                SetMode(entry, OpenFile);
        }
    }

    /// <summary>The command as the player runs it.</summary>
    public static ProcessStartInfo Command(string program, params IEnumerable<string> arguments)
    {
        string[] words = [program, .. arguments];
        var command = IsAdministrator
            ? new ProcessStartInfo(
                "setpriv", ["--reuid", $"{Nobody}", "--regid", $"{Nobody}", "--clear-groups", "--", .. words])
            : new ProcessStartInfo(program, arguments);
        command.Environment["HOME"] = Path.GetTempPath();
        command.WorkingDirectory = Path.GetTempPath();
        return command;
    }

    /// <summary>Runs the work with the player's file rights, on a thread of its own.</summary>
    public static T Run<T>(Func<T> work)
    {
        if (!IsAdministrator)
            return work();

        (T? Result, ExceptionDispatchInfo? Error) outcome = default;
        var thread = new Thread(() =>
        {
            // The file rights of a thread are its own, and the administrator's powers over files go with them.
            SetFileGroup(Nobody);
            SetFileUser(Nobody);
            try
            {
                outcome = (work(), null);
            }
            catch (Exception error)
            {
                outcome = (default, ExceptionDispatchInfo.Capture(error));
            }
            finally
            {
                SetFileUser(0);
                SetFileGroup(0);
            }
        });
        thread.Start();
        thread.Join();
        outcome.Error?.Throw();
        return outcome.Result!;
    }

    /// <summary>
    /// A copy of the programs built beside this one where the other user can run them, made once, if the folder they
    /// were built in is closed to that user.
    /// </summary>
    private static string? CopyOfPrograms()
    {
        var built = AppContext.BaseDirectory;
        if (MayRun(built))
            return built;

        // Each file keeps its mode as it is copied, and each folder is opened.
        var copy = Directory.CreateTempSubdirectory("wayhold-as-another-user-").FullName;
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(built, file));
            SetMode(Directory.CreateDirectory(Path.GetDirectoryName(target)!).FullName, Open);
            File.Copy(file, target);
        }

        SetMode(copy, Open);
        return MayRun(copy) ? copy : null;
    }

    private static bool MayRun(string folder)
    {
        var program = Path.Combine(folder, "Wayhold.dll");
        var command = Command("sh", "-c", "test -r \"$1\" && dotnet --list-runtimes", "sh", program);
        command.RedirectStandardOutput = true;
        using var check = Process.Start(command)!;
        check.StandardOutput.ReadToEnd();
        check.WaitForExit();
        return check.ExitCode == 0;
    }

    /// <summary>Windows has no modes, and its checks do not come here.</summary>
    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }

    [DllImport(SystemLibrary, EntryPoint = "setfsuid")]
    private static extern int SetFileUser(int user);

    [DllImport(SystemLibrary, EntryPoint = "setfsgid")]
    private static extern int SetFileGroup(int group);

    [DllImport(SystemLibrary, EntryPoint = "chown")]
    private static extern int Chown(string path, int user, int group);
}
