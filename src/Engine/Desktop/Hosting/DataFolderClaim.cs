namespace Wayhold.Engine.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The claim ends with the process.</summary>
internal static class DataFolderClaim
{
    private const string FileName = "running.lock";

    /// <summary>Returns null for a folder that cannot be written to: there, no copy can overwrite another.</summary>
    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Opening a pipe would wait for a writer, and opening a link would create or lock a file elsewhere.
            if (FileKinds.OfEntry(path) is not (FileKind.Missing or FileKind.Plain or FileKind.Folder))
                File.Delete(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new CannotStartException($"it is already running with the data folder {folder}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool IsHeldByAnother(IOException error)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020), linuxWouldBlock = 11, macWouldBlock = 35;
        return error.HResult == (OperatingSystem.IsWindows() ? windowsSharingViolation
            : OperatingSystem.IsLinux() ? linuxWouldBlock
            : macWouldBlock);
    }
}
