using System.Globalization;

namespace Wayhold.Game.Battle;

/// <summary>The texts shown over the field. Each is made once, as a battle shows the same few over and over.</summary>
internal static class MarkTexts
{
    private const int MostKept = 20_000;

    private static readonly HostLocal<HashSet<string>> Known = new(() => new HashSet<string>(StringComparer.Ordinal));

    public static string Of(int number)
    {
        Span<char> text = stackalloc char[11];
        number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        return Of(text[..length]);
    }

    public static string Of(ReadOnlySpan<char> text)
    {
        var known = Known.Value;
        if (known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var kept))
            return kept;

        if (known.Count == MostKept)
            known.Clear();

        known.Add(kept = text.ToString());
        return kept;
    }
}
