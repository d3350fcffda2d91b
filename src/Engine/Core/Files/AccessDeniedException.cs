namespace Wayhold.Engine;

/// <summary>
/// The system refused the game a file or a folder: it belongs to another user, or is closed to the player. It is no
/// damage, so whatever stands there stays as it is. <see cref="Exception.HResult"/> holds the system's error number
/// where it gave one.
/// </summary>
public sealed class AccessDeniedException(string message, Exception? inner = null) : IOException(message, inner)
{
    /// <summary>
    /// The numbers with which a Unix-like system refuses a call (not permitted, and access denied), the same on each
    /// one that the game runs on. The runtime passes them on as the <see cref="Exception.HResult"/> of some plain
    /// <see cref="IOException"/>s, such as that of a folder that may not be moved.
    /// </summary>
    public const int NotPermitted = 1, Denied = 13;

    /// <summary>What refuses the game, where it is known: the file itself, or a folder on the way to it.</summary>
    public string? InTheWay { get; init; }

    /// <summary>
    /// The name of the user who owns <see cref="InTheWay"/>, or their number; null where it is not known.
    /// </summary>
    public string? Owner { get; init; }

    /// <summary>
    /// <see cref="InTheWay"/> is a folder above the one wanted that may not be looked into, so that nothing below it
    /// can be reached, whatever becomes of the folders below.
    /// </summary>
    public bool IsShut { get; init; }

    /// <summary>
    /// What the system keeps from being changed by anyone until its mark is taken off, of <see cref="InTheWay"/> and
    /// the files that the refused change was to make or replace; null where there is none, or the system does not
    /// tell.
    /// </summary>
    public string? Unchangeable { get; init; }
}
