using System.Globalization;
using System.Text;

namespace Wayhold.Engine;

/// <summary>
/// Reads plain files alone, and only up to a size, so that a pipe, a device or a giant file given in place of a save
/// holds up nothing. A refusal is an <see cref="IOException"/> that says why, and one by the system an
/// <see cref="AccessDeniedException"/>. Each call goes through the layer given, or the process's own.
/// </summary>
public static class PlainFiles
{
    /// <summary>
    /// The most that a save or a configuration may hold. A full save is a few kilobytes, and a configuration that
    /// replaces every level a few hundred.
    /// </summary>
    public const int TextLimit = 8 << 20;

    /// <summary>Reads the file as UTF-8 or the encoding given, unless its byte order mark names another.</summary>
    public static string ReadText(string path, Encoding? encoding = null, IFileLayer? layer = null)
    {
        var bytes = ReadBytes(path, TextLimit, layer);
        using var reader = new StreamReader(new MemoryStream(bytes), encoding ?? Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static byte[] ReadBytes(string path, long limit, IFileLayer? layer = null) => FileErrors.Guard(() =>
    {
        using var file = OpenRead(path, layer);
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
    });

    /// <summary>
    /// Opens a plain file, or a link to one, for reading. The name is opened without waiting, and then the open file is
    /// asked what it is, so that what is checked is what is read, whatever takes the name's place meanwhile.
    /// </summary>
    public static FileStream OpenRead(string path, IFileLayer? layer = null) => FileErrors.Guard(() =>
    {
        layer ??= FileLayer.Current;
        var file = layer.Open(path, FileOpening.Read) ?? throw new FileNotFoundException($"There is no {path}.", path);
        var kind = layer.FactsOf(file).Kind;
        if (kind == FileKind.Plain)
            return new FileStream(file, FileAccess.Read);

        file.Dispose();
        throw new IOException($"It is {FileKinds.Describe(kind)}, not a plain file, so it is not read.");
    });

    /// <summary>
    /// Makes a new file of the game's own under the name, never opening one that is there: a plain leftover of an
    /// interrupted write is removed, and anything else, or what the layer cannot tell, is moved aside.
    /// </summary>
    public static FileStream CreateAfresh(string path, IFileLayer? layer = null) => FileErrors.Guard(() =>
    {
        ClearWay(path, layer);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    });

    /// <summary>
    /// Leaves nothing under the name: a plain file of the game's own is removed, and anything else, or what the layer
    /// cannot tell, is moved aside.
    /// </summary>
    public static void ClearWay(string path, IFileLayer? layer = null) => FileErrors.Guard(() =>
    {
        layer ??= FileLayer.Current;
        var facts = layer.FactsOf(path, followsLinks: false);
        if (facts.IsOwnPlainFile)
            File.Delete(path);
        else if (facts.Kind != FileKind.Missing)
            MoveAside(path, layer);
    });

    /// <summary>
    /// Opens the file to add to its end, if it is a plain file that has no other name; anything else under the name is
    /// moved aside, and a new file made in its place. Null for a plain file whose names are not counted, as the
    /// portable layer's never are: nothing is added to it, and the caller writes it anew.
    /// </summary>
    public static FileStream? OpenToAppend(string path, IFileLayer? layer = null) => FileErrors.Guard(() =>
    {
        layer ??= FileLayer.Current;
        if (layer.Open(path, FileOpening.AppendEntry) is { } file)
        {
            if (layer.FactsOf(file).IsOwnPlainFile)
            {
                var stream = new FileStream(file, FileAccess.Write);
                stream.Seek(0, SeekOrigin.End);
                return stream;
            }

            file.Dispose();
        }

        var entry = layer.FactsOf(path, followsLinks: false);
        if (entry is { Kind: FileKind.Plain, Names: null })
            return null;
        if (entry.Kind != FileKind.Missing)
            MoveAside(path, layer);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    });

    /// <summary>
    /// Moves whatever stands under the name, as it is, to the first free name of the form NAME.set-aside-N.
    /// </summary>
    public static string MoveAside(string path, IFileLayer? layer = null) => FileErrors.Guard(() =>
    {
        layer ??= FileLayer.Current;
        var facts = layer.FactsOf(path, followsLinks: false);
        var what = facts switch
        {
            { Kind: not FileKind.Plain } => FileKinds.Describe(facts.Kind),
            { Names: null } => "a file that may have other names",
            { Names: > 1 } => "a file that has other names too",
            _ => FileKinds.Describe(facts.Kind),
        };
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.set-aside-{number}";
            if (layer.FactsOf(aside, followsLinks: false).Kind != FileKind.Missing)
                continue;

            Move(path, aside, overwrite: false, layer);
            Log.Warning($"{Path.GetFileName(path)} was {what}, and is kept as {Path.GetFileName(aside)}.");
            return aside;
        }
    });

    /// <summary>Moves whatever stands under the name: a folder, a link or a pipe goes as it is.</summary>
    public static void Move(string path, string newPath, bool overwrite, IFileLayer? layer = null) =>
        FileErrors.Guard(() =>
        {
            if ((layer ?? FileLayer.Current).FactsOf(path, followsLinks: false).Kind == FileKind.Folder)
                Directory.Move(path, newPath);
            else
                File.Move(path, newPath, overwrite);
        });
}
