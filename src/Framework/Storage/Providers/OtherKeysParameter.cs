namespace Wayhold.Framework.Storage;

/// <summary>
/// The keys that the game keeps in the preferences beside the records. A local store leaves out any key that is
/// neither one of them nor a record's.
/// </summary>
public sealed class OtherKeysParameter(IEnumerable<string> keys) : IParameter
{
    public IReadOnlySet<string> Keys { get; } = keys.ToHashSet(StringComparer.Ordinal);
}
