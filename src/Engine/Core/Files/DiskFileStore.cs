using System.Text;

namespace Wayhold.Engine;

/// <summary>
/// A data folder on disk. Only plain files are read or written; anything else in their place is refused.
/// </summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>True for anything under the name, so that a pipe or a folder in a file's place is noticed.</summary>
    public bool Exists(string name) => FileKinds.OfEntry(PathOf(name)) != FileKind.Missing;

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public string ReadText(string name) => Guard(() => PlainFiles.ReadText(PathOf(name)));

    public byte[] ReadBytes(string name) => Guard(() => PlainFiles.ReadBytes(PathOf(name), PlainFiles.TextLimit));

    public void Replace(string name, string text) => Change(() => WriteSafely(name, Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Adds to a plain file of the game's own: one that has other names too is set aside, and begun anew.
    /// </summary>
    public void Append(string name, string text) => Change(() =>
    {
        using var file = PlainFiles.OpenToAppend(PathOf(name));
        file.Write(Encoding.UTF8.GetBytes(text));
    });

    public void Copy(string name, string copyName) =>
        Change(() => WriteSafely(copyName, PlainFiles.ReadBytes(PathOf(name), PlainFiles.TextLimit)));

    /// <summary>Moves whatever stands under the name: a folder, a link or a pipe goes as it is.</summary>
    public void Rename(string name, string newName) =>
        Change(() => PlainFiles.Move(PathOf(name), PathOf(newName), overwrite: true));

    private void WriteSafely(string name, byte[] bytes)
    {
        // The temporary file is made anew each time, so nothing written reaches a file that another name shares.
        var temporary = PathOf(name + ".tmp");
        using (var file = PlainFiles.CreateAfresh(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        // The new file takes the name's place, even from a link or a pipe, and nothing is written through them.
        File.Move(temporary, PathOf(name), overwrite: true);
    }

    /// <summary>
    /// Called before each change to the folder; it throws an <see cref="IOException"/> to keep the folder as it is.
    /// </summary>
    public Action? BeforeChange { get; init; }

    private void Change(Action change) => Guard(() =>
    {
        Directory.CreateDirectory(folder);
        BeforeChange?.Invoke();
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
