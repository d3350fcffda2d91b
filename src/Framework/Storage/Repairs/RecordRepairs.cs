using System.Numerics;

namespace Wayhold.Framework.Storage;

/// <summary>
/// What reading one stored record had to mend: each figure that was missing, of the wrong type, or outside what the
/// record can hold, and the value that it took instead. The rest of the record stands.
/// </summary>
public sealed class RecordRepairs
{
    private readonly List<(string Member, string Text)> _notes = [];

    public IReadOnlyList<string> Notes => [.. _notes.Select(note => note.Text)];

    /// <summary>The members and entries that needed mending, such as "spells" or "spells.heal".</summary>
    public IEnumerable<string> Damaged => _notes.Select(note => note.Member).Distinct();

    /// <summary>
    /// Whether the member, or any part of it, needed mending. A record asks this to give a damaged figure the value
    /// that grants least, whatever value reading it left.
    /// </summary>
    public bool IsDamaged(string member) => _notes.Any(note => note.Member == member
        || note.Member.StartsWith($"{member}.", StringComparison.Ordinal)
        || note.Member.StartsWith($"{member}[", StringComparison.Ordinal));

    /// <summary>The value held to the range, noting the change if there is one.</summary>
    public T Clamp<T>(T value, T min, T max, string member) where T : INumber<T>
    {
        var sound = T.Clamp(value, min, max);
        if (sound != value)
            Note(member, value, sound);
        return sound;
    }

    /// <summary>Holds every value of a map to the range.</summary>
    public void Clamp<TKey, T>(Dictionary<TKey, T> values, T min, T max, string member)
        where TKey : notnull
        where T : INumber<T>
    {
        foreach (var (key, value) in values.ToArray())
            values[key] = Clamp(value, min, max, $"{member}.{key}");
    }

    public void Note(string member, object? value, object? sound) =>
        _notes.Add((member, $"'{member}' was {value ?? "null"} and is now {sound ?? "null"}"));

    /// <summary>Notes a figure that the text does not hold, or holds as something it cannot be read as.</summary>
    public void NoteUnread(string member, string why) => _notes.Add((member, $"'{member}' {why}"));

    public override string ToString() => string.Join("; ", Notes);
}
