using System.Globalization;
using System.Text;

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
                CultureInfo.InvariantCulture, $"It holds {length:N0} bytes, more than the {limit >> 20} MB read of any file."));
        }

        // A file that grows meanwhile is read as far as it went at the start.
        var bytes = new byte[length];
        return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    /// <summary>Opens a plain file, or a link to one, for reading; anything else is refused before it is opened.</summary>
    public static FileStream OpenRead(string path)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
            throw new FileNotFoundException($"There is no {path}.", path);
        if (kind != FileKind.Plain)
            throw new IOException($"It is {FileKinds.Describe(kind)}, not a plain file, so it is not read.");

        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
    }

    /// <summary>Refuses to write through a link, or into a pipe or a device, where that would lead elsewhere or wait.</summary>
    public static void RefuseUnlessWritable(string path)
    {
        var kind = FileKinds.OfEntry(path);
        if (kind is not (FileKind.Missing or FileKind.Plain))
        {
            throw new IOException(
                $"{Path.GetFileName(path)} is {FileKinds.Describe(kind)}, not a plain file, so it is not written to.");
        }
    }
}
