namespace Wayhold.Engine;

/// <summary>What a file is.</summary>
/// <param name="Names">How many names it has; null where the system cannot tell.</param>
/// <param name="Identity">What sets the file apart from any other while it lasts; null where the system cannot tell.
/// </param>
public readonly record struct FileFacts(FileKind Kind, int? Names, (ulong, ulong)? Identity)
{
    public static FileFacts Missing => new(FileKind.Missing, null, null);

    /// <summary>A plain file known to have no other name.</summary>
    public bool IsOwnPlainFile => Kind == FileKind.Plain && Names == 1;
}
