namespace Wayhold.Engine;

/// <summary>
/// The system refused the game a file or a folder: it belongs to another user, or is closed to the player. It is no
/// damage, so whatever stands there stays as it is. <see cref="Exception.HResult"/> holds the system's error number
/// where it gave one.
/// </summary>
public sealed class AccessDeniedException(string message, Exception? inner = null) : IOException(message, inner)
{
    /// <summary>What refuses the game, where it is known: the file itself, or a folder on the way to it.</summary>
    public string? InTheWay { get; init; }

    /// <summary>
    /// The name of the user who owns <see cref="InTheWay"/>, or their number; null where it is not known.
    /// </summary>
    public string? Owner { get; init; }
}
