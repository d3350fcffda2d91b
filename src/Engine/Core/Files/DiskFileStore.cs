using System.Text;

namespace Wayhold.Engine;

/// <summary>A data folder on disk.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public string ReadText(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Replace(string name, string text) => Change(() => WriteSafely(name, Encoding.UTF8.GetBytes(text)));

    public void Append(string name, string text) => Change(() => File.AppendAllText(PathOf(name), text));

    public void Copy(string name, string copyName) =>
        Change(() => WriteSafely(copyName, File.ReadAllBytes(PathOf(name))));

    public void Rename(string name, string newName) =>
        Change(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    private void WriteSafely(string name, byte[] bytes)
    {
        var temporary = PathOf(name + ".tmp");
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    }

    private void Change(Action change)
    {
        try
        {
            Directory.CreateDirectory(folder);
            change();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
