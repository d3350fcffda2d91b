/*
 * Checks what is reported about real files in a temporary folder that is removed afterwards: a
 * written file is plain with one name, opening a folder fails as an IOException that says so, and
 * a hard link raises the name count.
 */
using System.Diagnostics;

namespace Wayhold.Engine.Tests;

/// <summary>
/// The system's records of files, whose layouts the game reads by offset, read rightly on this system.
/// </summary>
public sealed class FileKindsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wayhold-kinds-").FullName;

    [Fact]
    public void An_open_file_a_folder_and_a_second_name_are_told_apart()
    {
        var (file, folder) = (Path.Combine(_folder, "file"), Path.Combine(_folder, "folder"));
        File.WriteAllText(file, "text");
        Directory.CreateDirectory(folder);

        Assert.Null(FileKinds.Problem);
        using (var open = PlainFiles.OpenRead(file))
        {
            var handle = open.SafeFileHandle;
            Assert.Equal((FileKind.Plain, 1), (FileKinds.Of(handle), UnixFiles.LinkCount(handle)));
        }
        Assert.Contains("a folder", Assert.Throws<IOException>(() => PlainFiles.OpenRead(folder)).Message);

        // Elsewhere the test ends here. On Linux, `ln` without `-s` adds a hard link, so the count
        // goes from 1 to 2, read by path this time.
        if (!OperatingSystem.IsLinux())
            return;
        using (var ln = Process.Start("ln", [file, Path.Combine(_folder, "second")]))
            ln.WaitForExit();
        Assert.Equal(2, UnixFiles.LinkCount(file));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
