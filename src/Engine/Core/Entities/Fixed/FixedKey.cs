using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json;

namespace Wayhold.Engine.Entities;

/// <summary>A name of at most 29 bytes of UTF-8 that a component can hold and compare in one step.</summary>
/// <remarks>Longer text is cut to the whole characters that fit. Equal texts share one string, kept for good.</remarks>
[JsonConverter(typeof(FixedKeyConverter))]
public readonly struct FixedKey : IEquatable<FixedKey>
{
    public const int MaxBytes = 29;

    private static readonly ConcurrentDictionary<string, string> Known = new();

    private readonly string? _text;

    public FixedKey(string? text) => _text = string.IsNullOrEmpty(text) ? null : Share(Cut(text));

    public bool IsEmpty => _text is null;

    public static implicit operator FixedKey(string? text) => new(text);

    public static bool operator ==(FixedKey left, FixedKey right) => left.Equals(right);

    public static bool operator !=(FixedKey left, FixedKey right) => !left.Equals(right);

    public bool Equals(FixedKey other) => ReferenceEquals(_text, other._text);

    public override bool Equals(object? obj) => obj is FixedKey other && Equals(other);

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => _text ?? "";

    private static string Share(string text) => Known.GetOrAdd(text, text);

    private static string Cut(string text)
    {
        var (bytes, length) = (0, 0);
        foreach (Rune character in text.EnumerateRunes())
        {
            bytes += character.Utf8SequenceLength;
            if (bytes > MaxBytes)
                break;
            length += character.Utf16SequenceLength;
        }

        return text[..length];
    }
}
