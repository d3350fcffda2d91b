/*
 * Keeps each file as a string in one concurrent dictionary and encodes it as UTF-8 only when bytes
 * or a size are asked for. Changes pass the read-only check before they touch the dictionary,
 * copies and renames by way of Replace, while reads go on working.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Wayhold.Engine;

/// <summary>A data folder in memory. Hand the same one to a second host to restart a game.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly ConcurrentDictionary<string, string> _files = new();

    /// <summary>Makes every change fail, as a full or read-only folder would.</summary>
    public bool IsReadOnly { get; set; }

    public IEnumerable<string> Names => _files.Keys;

    public string PathOf(string name) => name;

    public bool Exists(string name) => _files.ContainsKey(name);

    /// <summary>
    /// A missing name counts as empty text, so it gives 0; "é" gives 2, since bytes are counted and
    /// not characters.
    /// </summary>
    public long SizeOf(string name) => Encoding.UTF8.GetByteCount(_files.GetValueOrDefault(name, ""));

    public string ReadText(string name) =>
        _files.TryGetValue(name, out var text) ? text : throw new FileNotFoundException($"There is no {name}.");

    public byte[] ReadBytes(string name) => Encoding.UTF8.GetBytes(ReadText(name));

    public void Replace(string name, string text)
    {
        RefuseIfReadOnly();
        _files[name] = text;
    }

    public bool ReplaceIf(string name, string text, Func<byte[]?, bool> isExpected)
    {
        RefuseIfReadOnly();
        if (!isExpected(_files.TryGetValue(name, out var found) ? Encoding.UTF8.GetBytes(found) : null))
            return false;

        _files[name] = text;
        return true;
    }

    public bool WriteNew(string name, string text)
    {
        RefuseIfReadOnly();
        // The test and the insertion are one atomic step, so of two threads adding the same name
        // one gets false.
        return _files.TryAdd(name, text);
    }

    public void Append(string name, string text)
    {
        RefuseIfReadOnly();
        // The dictionary may call this function again if another thread changes the entry first,
        // so it must only compute the new text.
        _files.AddOrUpdate(name, text, (_, before) => before + text);
    }

    public void Copy(string name, string copyName) => Replace(copyName, ReadText(name));

    public void Rename(string name, string newName)
    {
        // A missing source or a read-only store throws here, before the old name is removed.
        Copy(name, newName);
        _files.TryRemove(name, out _);
    }

    private void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new IOException("The data folder is read-only.");
    }
}
