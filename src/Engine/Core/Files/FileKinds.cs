using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine;

/// <summary>
/// Tells a plain file from a pipe, a device or a folder, by its name or, once it is open, by the open file itself:
/// reading a named pipe waits for a writer, and a device may never end.
/// </summary>
public static class FileKinds
{
    /// <summary>The kind of what the path leads to, through any links.</summary>
    public static FileKind Of(string path) => FileLayer.Current.FactsOf(path, followsLinks: true).Kind;

    /// <summary>The kind of the entry itself: a link is a <see cref="FileKind.Link"/>.</summary>
    public static FileKind OfEntry(string path) => FileLayer.Current.FactsOf(path, followsLinks: false).Kind;

    /// <summary>
    /// The kind of a file that is open, which is what will be read or written whatever its name leads to now.
    /// </summary>
    public static FileKind Of(SafeFileHandle file) => FileLayer.Current.FactsOf(file).Kind;

    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Plain => "a plain file",
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "something that cannot be read from its start to its end",
    };
}
