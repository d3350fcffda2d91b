namespace Wayhold.Engine;

/// <summary>
/// The player's data folder, by plain file names. Safe to use from any thread. A failure is an
/// <see cref="IOException"/>.
/// </summary>
public interface IFileStore
{
    /// <summary>Where the file is, for messages to the player.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The size in bytes; 0 for a missing file, or for anything but a plain file.</summary>
    long SizeOf(string name);

    string ReadText(string name);

    /// <summary>The file's bytes as they are, up to the limit of a text, for a reader that checks them.</summary>
    byte[] ReadBytes(string name);

    /// <summary>Writes the whole file. A kill at any moment leaves the old text or the new.</summary>
    void Replace(string name, string text);

    /// <summary>
    /// As <see cref="Replace"/>, if <paramref name="isExpected"/> accepts what stands under the name just before the
    /// new file takes its place: the bytes of a plain file, as far as one past the limit of a text, or null where there
    /// is none (nothing, or a pipe). Where it does not, or where a folder stands there, which no file can replace,
    /// nothing changes.
    /// </summary>
    bool ReplaceIf(string name, string text, Func<byte[]?, bool> isExpected);

    /// <summary>
    /// Writes the whole file as safely as <see cref="Replace"/>, under a name that nothing stands under at the moment
    /// it takes the name; false where something does, which is left as it is.
    /// </summary>
    bool WriteNew(string name, string text);

    void Append(string name, string text);

    /// <summary>Copies a file byte for byte, as safely as <see cref="Replace"/> writes one.</summary>
    void Copy(string name, string copyName);

    /// <summary>When the file was last written; null where there is none, or the store keeps no time.</summary>
    DateTime? WrittenAt(string name) => null;

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Rename(string name, string newName);
}
