namespace Wayhold.Engine;

/// <summary>
/// Another copy of the game has the data folder now, and the files that it writes there are left to it.
/// </summary>
public sealed class FolderInUseException(string message) : IOException(message);
