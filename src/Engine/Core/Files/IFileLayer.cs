using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine;

/// <summary>
/// What the system says of the game's files: what stands under a name, what an open file is, and how to open one
/// without waiting on a pipe or following a link. The desktop host supplies the system's own; elsewhere the portable
/// one serves, which refuses what it cannot tell. A failure is an <see cref="IOException"/>, and a refusal by the
/// system an <see cref="AccessDeniedException"/>.
/// </summary>
public interface IFileLayer
{
    /// <summary>For the log: how files are told apart.</summary>
    string Name { get; }

    /// <summary>Whether <see cref="FileFacts.Names"/> is known; where it is not, nothing is written into a file that is
    /// there already.</summary>
    bool CountsNames { get; }

    /// <summary>What stands under the name; <see cref="FileKind.Missing"/> when nothing does.</summary>
    FileFacts FactsOf(string path, bool followsLinks);

    /// <summary>What an open file is, whatever its name leads to now.</summary>
    FileFacts FactsOf(SafeFileHandle file);

    /// <summary>
    /// The name of the user who owns what stands under the name, or their number where it has none; null where the
    /// system does not tell.
    /// </summary>
    string? OwnerOf(string path);

    /// <summary>
    /// Whether the system keeps what stands under the name from being changed by anyone, its owner and the
    /// administrator included, until that mark is taken off; false where the system does not tell.
    /// </summary>
    bool IsUnchangeable(string path) => false;

    /// <summary>
    /// Opens without waiting; null when nothing stands under the name, or, for the entry itself, when it is something
    /// that cannot be opened so: a link, a folder, or a pipe that nobody reads.
    /// </summary>
    SafeFileHandle? Open(string path, FileOpening how);

    /// <summary>
    /// Makes what has been renamed into the folder last through a crash; where the system offers no way to, nothing.
    /// </summary>
    void SyncFolder(string path);

    /// <summary>
    /// Opens or makes the file under the name and locks it until the handle is closed. Null when another process
    /// holds it (<paramref name="isHeldElsewhere"/>), or when the entry cannot be locked as it is (a link or a folder).
    /// </summary>
    SafeFileHandle? OpenLocked(string path, out bool isHeldElsewhere);
}
