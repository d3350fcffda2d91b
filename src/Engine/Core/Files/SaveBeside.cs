namespace Wayhold.Engine;

/// <summary>A file beside the save, to which a copy of the game saved its progress once another save had taken the
/// place of its own.</summary>
/// <param name="Values">Whatever could be read of it.</param>
public sealed record SaveBeside(string Path, DateTime WrittenAt, IReadOnlyDictionary<string, string> Values);
