namespace Wayhold.Engine;

/// <summary>
/// Where a copy of the game writes its progress, and what it last read or wrote there. The two are swapped together,
/// so that a write never judges one file by what another held.
/// </summary>
/// <param name="Known">The bytes last read or written under the name; null where neither has happened.</param>
internal sealed record SaveTarget(string Name, byte[]? Known)
{
    /// <summary>A place with no save in it takes this copy's progress; a save, only if it is the one known.</summary>
    public bool IsOwn(byte[]? found) => found is null || (Known is { } known && found.AsSpan().SequenceEqual(known));
}
