using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.LiveOps;

/// <summary>The publisher's translated messages: a row for each key, with a column for each language.</summary>
public sealed class MessageTable(Dictionary<string, Dictionary<string, string>> rows)
{
    private const string KeyColumn = "code";
    private const string EnglishColumn = "text_en";

    private static readonly Dictionary<Language, string> Columns = new()
    {
        [Language.English] = EnglishColumn,
        [Language.Russian] = "text_ru",
        [Language.German] = "text_de",
        [Language.French] = "text_fr",
        [Language.Spanish] = "text_es",
        [Language.Italian] = "text_it",
        [Language.Portuguese] = "text_pt",
        [Language.Japanese] = "text_ja",
        [Language.Chinese] = "text_zh",
        [Language.ChineseSimplified] = "text_zh",
        [Language.ChineseTraditional] = "text_zh",
        [Language.Korean] = "text_ko",
        [Language.Hindi] = "text_hi",
        [Language.Arabic] = "text_ar",
        [Language.Ukrainian] = "text_uk",
    };

    public static MessageTable Empty { get; } = new([]);

    public static bool HasColumn(Language language) => Columns.ContainsKey(language);

    /// <exception cref="InvalidDataException">It is not an array of messages, each with a code of its own.</exception>
    public static MessageTable FromJson(JToken? messages)
    {
        if (messages is not JArray elements)
            throw new InvalidDataException("an array of messages was expected.");

        Dictionary<string, Dictionary<string, string>> rows = [];
        foreach (var row in elements.Where(element => element.Type != JTokenType.Null).Select(ReadRow))
        {
            if (!row.TryGetValue(KeyColumn, out var code))
                throw new InvalidDataException($"a message has no \"{KeyColumn}\".");
            if (!rows.TryAdd(code, row))
                throw new InvalidDataException($"the message \"{code}\" occurs twice.");
        }

        return new MessageTable(rows);
    }

    /// <summary>The message in the language, else in English, with {1} to {5} filled in turn; else the key.</summary>
    public string Lookup(Language language, string key, params ReadOnlySpan<string?> values)
    {
        var text = Cell(key, Columns.GetValueOrDefault(language, EnglishColumn)) ?? Cell(key, EnglishColumn);
        if (text is null)
            return key;

        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is { } value)
                text = text.Replace($"{{{i + 1}}}", value);
        }

        return text;
    }

    // A sheet has every column in every row, so an empty cell is how it says "not translated".
    private string? Cell(string key, string column) =>
        rows.GetValueOrDefault(key)?.GetValueOrDefault(column) is { Length: > 0 } text ? text : null;

    private static Dictionary<string, string> ReadRow(JToken element) =>
        element is JObject message && message.PropertyValues().All(value => value is JValue)
            ? message.Properties().ToDictionary(cell => cell.Name, cell => cell.Value.ToString())
            : throw new InvalidDataException($"{element.Path} is not an object of plain values.");
}
