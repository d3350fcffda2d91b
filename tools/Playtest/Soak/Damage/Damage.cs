using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Playtest;

/// <summary>A JSON text after one mishap.</summary>
/// <param name="Path">The value that was replaced; null when the text as a whole no longer parses.</param>
/// <param name="IsPlausible">The new value is blank or of the old one's type, and may pass unremarked.</param>
internal sealed record Damage(string Text, string Description, string? Path = null, bool IsPlausible = false)
{
    /// <summary>The new value is a whole number that a figure may soundly hold, so what it grants was saved.</summary>
    public bool IsSoundFigure { get; init; }

    private const int Depth = 20_000;

    /// <summary>From nothing to too much: small, ordinary, at a level's bounds and just past them, and huge.</summary>
    private static readonly string[] Numbers =
    [
        "0", "-0", "1e-30", "0.001", "0.01", "0.009", "0.1", "0.5", "1", "2", "3.7", "7.99", "8", "8.01", "10", "16",
        "16.5", "100", "359", "360", "361", "1000", "10000", "100000", "1000000", "-0.5", "-1", "-8", "-16.5", "-361",
        "-100000", "-1000000", "2147483647", "-2147483648", "2147483648", "1e30", "-1e30", "3e38", "1e99", "1e999",
        "99999999999999999999999999", "NaN", "Infinity", "-Infinity",
    ];

    /// <summary>One of each type; the text reads as no number, and the map holds no key that a record knows.</summary>
    private static readonly string[] OtherTypes = ["\"abc\"", "true", "7", "[1]", """{"a":1}"""];

    private static readonly string[] OtherValues =
    [
        "null", "null", "true", "7", "\"\"", "\"text\"", "\"{0\"", "\"{9}<sprite=none><size=\"",
        "[]", "[null]", "[1,2]", "{}", """{"a":null}""",
    ];

    public static Damage Do(string json, Random random) => random.Next(20) switch
    {
        < 2 => CutShort(json, random.Next(json.Length)),
        < 3 => Scribble(json, random.Next(json.Length)),
        < 5 => Replace(json, random, Nested(random), _ => true) with { Path = null, IsPlausible = false },
        < 12 => Replace(json, random, random.Pick(Numbers), IsNumber),
        _ => Replace(json, random, random.Pick(OtherValues), _ => true),
    };

    /// <summary>A number whose text alone is past what a record may hold, though what it reads as is not.</summary>
    private static readonly Lazy<string> HugeNumber = new(() => $"1{new string('0', 1 << 20)}.5");

    /// <summary>Replaces a number with one whose text is larger than any record that the game writes.</summary>
    public static Damage Huge(string json, Random random) =>
        Replace(json, random, HugeNumber.Value, IsNumber) with { IsPlausible = false };

    /// <summary>Replaces a value with one of another type: a text for a number, a list for a map, and so on.</summary>
    public static Damage WrongType(string json, Random random)
    {
        var value = random.Pick(OtherTypes);
        var type = TypeOf(JToken.Parse(value));
        return Replace(json, random, value, token => TypeOf(token) != type) with { IsPlausible = false };
    }

    private static JTokenType TypeOf(JToken token) => token.Type is JTokenType.Float ? JTokenType.Integer : token.Type;

    private static Damage CutShort(string json, int length) => new(json[..length], $"cut to {length} characters");

    private static Damage Scribble(string json, int at) => new(json.Insert(at, "\0\"\\?"), $"scribbled on at {at}");

    private static string Nested(Random random) => random.OneIn(2)
        ? $"{new string('[', Depth)}{new string(']', Depth)}"
        : $"{string.Concat(Enumerable.Repeat("{\"a\":", Depth))}1{new string('}', Depth)}";

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    /// <summary>Replaces one value, or the same member in every element of its list.</summary>
    private static Damage Replace(string json, Random random, string value, Func<JToken, bool> prefers)
    {
        var root = JObject.Parse(json);
        var values = root.Descendants().Where(token => token is not JProperty).ToList();
        // Members are drawn before elements, so that a long list does not draw all the damage to itself.
        var members = (values.Any(prefers) ? values.Where(prefers) : values)
            .GroupBy(token => Regex.Replace(token.Path, @"\[\d+\]", "[*]"))
            .ToList();
        var member = random.Pick(members);
        var isAll = value.Length < Depth && random.OneIn(3);
        JToken[] victims = isAll ? [.. member] : [random.Pick<JToken>([.. member])];

        var path = isAll ? member.Key : victims[0].Path;
        var isPlausible = value is "null" or "\"\"" || KindOf(value) == KindOf(victims[0].ToString(Formatting.None));
        foreach (var victim in victims)
            victim.Replace(new JRaw(value));
        var isWhole = long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole);
        var isSoundFigure = isWhole && whole is >= -1 and <= int.MaxValue;
        return new(root.ToString(), $"{path} = {value[..Math.Min(value.Length, 30)]}", path, isPlausible)
        {
            IsSoundFigure = isSoundFigure,
        };
    }

    /// <summary>Texts, numbers and switches count as one kind, since readers turn them into each other.</summary>
    private static char KindOf(string value) => value[0] is '[' or '{' ? value[0] : ' ';
}
