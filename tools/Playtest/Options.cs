namespace Wayhold.Playtest;

/// <summary>The words after the verb. Each is read once; any left unread is a mistake.</summary>
internal sealed class Options(IEnumerable<string> words)
{
    private readonly List<string> _unread = [.. words];

    public bool Flag(string name) => _unread.Remove(name);

    public string? Text(string name)
    {
        var index = _unread.IndexOf(name);
        if (index < 0)
            return null;
        if (index == _unread.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = _unread[index + 1];
        _unread.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"{name} needs a number."),
    };

    /// <summary>The first word that is no option. Read the options that take values before it.</summary>
    public string? Word()
    {
        var word = _unread.Find(candidate => !candidate.StartsWith('-'));
        _unread.Remove(word!);
        return word;
    }

    public void RejectUnread()
    {
        if (_unread.Count > 0)
            throw new UsageException($"Unknown option '{_unread[0]}'.");
    }
}
