namespace Wayhold.Engine.Text;

/// <summary>The texts of one locale by key, in the order they were written.</summary>
public sealed class TextTable(IEnumerable<KeyValuePair<string, string>> entries)
{
    private readonly OrderedDictionary<string, string> _entries = new(entries);

    public IReadOnlyList<string> Keys => _entries.Keys;

    public string? Find(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, string text) => _entries[key] = text;
}
