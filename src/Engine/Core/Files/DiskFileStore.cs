using System.Text;

namespace Wayhold.Engine;

/// <summary>A data folder on disk. Only plain files are read or written; anything else in their place is refused.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>True for anything under the name, so that a pipe or a folder in a file's place is noticed.</summary>
    public bool Exists(string name) => FileKinds.OfEntry(PathOf(name)) != FileKind.Missing;

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public string ReadText(string name) => Guard(() => PlainFiles.ReadText(PathOf(name)));

    public void Replace(string name, string text) => Change(() => WriteSafely(name, Encoding.UTF8.GetBytes(text)));

    public void Append(string name, string text) => Change(() =>
    {
        PlainFiles.RefuseUnlessWritable(PathOf(name));
        File.AppendAllText(PathOf(name), text);
    });

    public void Copy(string name, string copyName) =>
        Change(() => WriteSafely(copyName, PlainFiles.ReadBytes(PathOf(name), PlainFiles.TextLimit)));

    /// <summary>Moves whatever stands under the name: a folder, a link or a pipe goes as it is.</summary>
    public void Rename(string name, string newName) => Change(() =>
    {
        if (FileKinds.OfEntry(PathOf(name)) == FileKind.Folder)
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
    });

    private void WriteSafely(string name, byte[] bytes)
    {
        var temporary = PathOf(name + ".tmp");
        PlainFiles.RefuseUnlessWritable(temporary);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        // The new file takes the name's place, even from a link or a pipe, and nothing is written through them.
        File.Move(temporary, PathOf(name), overwrite: true);
    }

    private void Change(Action change) => Guard(() =>
    {
        Directory.CreateDirectory(folder);
        change();
        return true;
    });

    private static T Guard<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
