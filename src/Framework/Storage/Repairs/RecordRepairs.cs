using System.Numerics;

namespace Wayhold.Framework.Storage;

/// <summary>
/// What reading one stored record had to mend: each figure outside what the record can hold, and the nearest sound
/// value that it took instead. The rest of the record stands.
/// </summary>
public sealed class RecordRepairs
{
    private readonly List<string> _notes = [];

    public IReadOnlyList<string> Notes => _notes;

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
        _notes.Add($"'{member}' was {value ?? "null"} and is now {sound ?? "null"}");

    public override string ToString() => string.Join("; ", _notes);
}
