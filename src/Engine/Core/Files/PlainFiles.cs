using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine;

/// <summary>
/// Reads plain files alone, and only up to a size, so that a pipe, a device or a giant file given in place of a save
/// holds up nothing. A refusal is an <see cref="IOException"/> that says why.
/// </summary>
public static class PlainFiles
{
    /// <summary>
    /// The most that a save or a configuration may hold. A full save is a few kilobytes, and a configuration that
    /// replaces every level a few hundred.
    /// </summary>
    public const int TextLimit = 8 << 20;

    /// <summary>Reads the file as UTF-8 or the encoding given, unless its byte order mark names another.</summary>
    public static string ReadText(string path, Encoding? encoding = null)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, TextLimit)), encoding ?? Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static byte[] ReadBytes(string path, long limit)
    {
        using var file = OpenRead(path);
        var length = file.Length;
        if (length > limit)
        {
            throw new IOException(string.Create(
                CultureInfo.InvariantCulture,
                $"It holds {length:N0} bytes, more than the {limit >> 20} MB read of any file."));
        }

        // A file that grows meanwhile is read as far as it went at the start.
        var bytes = new byte[length];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    /// <summary>
    /// Opens a plain file, or a link to one, for reading. The name is opened without waiting, and then the open file is
    /// asked what it is, so that what is checked is what is read, whatever takes the name's place meanwhile.
    /// </summary>
    public static FileStream OpenRead(string path)
    {
        var file = UnixFiles.IsAvailable ? UnixFiles.OpenToRead(path) : OpenPortably(path);
        var kind = FileKinds.Of(file);
        if (kind == FileKind.Plain)
            return new FileStream(file, FileAccess.Read);

        file.Dispose();
        throw new IOException($"It is {FileKinds.Describe(kind)}, not a plain file, so it is not read.");
    }

    /// <summary>
    /// Makes a new file of the game's own under the name, never opening one that is there: a plain leftover of an
    /// interrupted write is removed, and anything else is set aside.
    /// </summary>
    public static FileStream CreateAfresh(string path)
    {
        var kind = FileKinds.OfEntry(path);
        if (kind == FileKind.Plain && LinkCountOf(path) == 1)
            File.Delete(path);
        else if (kind != FileKind.Missing)
            SetAside(path);

        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }

    /// <summary>
    /// Opens the file to add to its end, if it is a plain file that has no other name; anything else under the name is
    /// set aside, and a new file made in its place.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        if (OpenOwn(path, UnixFiles.OpenToAppend, FileAccess.Write) is { } file)
        {
            file.Seek(0, SeekOrigin.End);
            return file;
        }

        if (FileKinds.OfEntry(path) != FileKind.Missing)
            SetAside(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }

    /// <summary>
    /// Opens a plain file that has no other name, never through a link; null when anything else stands under the name.
    /// </summary>
    public static FileStream? OpenOwn(string path, FileAccess access) =>
        OpenOwn(path, access == FileAccess.Read ? UnixFiles.OpenEntry : UnixFiles.OpenToAppend, access);

    /// <summary>
    /// Moves whatever stands under the name, as it is, to the first free name of the form NAME.set-aside-N.
    /// </summary>
    public static string SetAside(string path)
    {
        var kind = FileKinds.OfEntry(path);
        var what = kind == FileKind.Plain ? "a file that has other names too" : FileKinds.Describe(kind);
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.set-aside-{number}";
            if (FileKinds.OfEntry(aside) != FileKind.Missing)
                continue;

            Move(path, aside, overwrite: false);
            Log.Warning($"{Path.GetFileName(path)} was {what}, and is kept as {Path.GetFileName(aside)}.");
            return aside;
        }
    }

    /// <summary>Moves whatever stands under the name: a folder, a link or a pipe goes as it is.</summary>
    public static void Move(string path, string newPath, bool overwrite)
    {
        if (FileKinds.OfEntry(path) == FileKind.Folder)
            Directory.Move(path, newPath);
        else
            File.Move(path, newPath, overwrite);
    }

    private static int LinkCountOf(string path) => UnixFiles.IsAvailable ? UnixFiles.LinkCount(path) : 1;

    private static FileStream? OpenOwn(string path, Func<string, SafeFileHandle?> open, FileAccess access)
    {
        if (!UnixFiles.IsAvailable)
        {
            return FileKinds.OfEntry(path) == FileKind.Plain
                ? new FileStream(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete)
                : null;
        }

        var file = open(path);
        if (file is null)
            return null;
        if (FileKinds.Of(file) == FileKind.Plain && UnixFiles.LinkCount(file) == 1)
            return new FileStream(file, access);

        file.Dispose();
        return null;
    }

    // Windows keeps pipes and devices out of ordinary folders, so there the look before the opening is enough.
    private static SafeFileHandle OpenPortably(string path)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
            throw new FileNotFoundException($"There is no {path}.", path);
        if (kind != FileKind.Plain)
            throw new IOException($"It is {FileKinds.Describe(kind)}, not a plain file, so it is not read.");

        return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
    }
}
