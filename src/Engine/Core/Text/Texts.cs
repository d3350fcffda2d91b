using Newtonsoft.Json;

namespace Wayhold.Engine.Text;

/// <summary>The game's texts: one table per locale, in content/text/CODE.json.</summary>
public static class Texts
{
    private const string Folder = "text";

    private static readonly HostLocal<State> Local = new(() => new State());

    /// <summary>Stands in while no locale is chosen, and for the keys that the chosen one lacks.</summary>
    public static Locale DefaultLocale { get; } = new("en");

    public static IReadOnlyList<Locale> Locales =>
        Local.Value.Locales ??=
            [.. Content.List(Folder, "*.json").Select(path => new Locale(Path.GetFileNameWithoutExtension(path)))];

    public static Locale? ChosenLocale
    {
        get => Local.Value.Chosen;
        set => Local.Value.Chosen = value;
    }

    public static TextFormatter Formatter => Local.Value.Formatter;

    /// <summary>The text with its placeholders filled. A key that no table holds comes back as it is.</summary>
    public static string Get(string key, params object?[] values)
    {
        var locale = ChosenLocale ?? DefaultLocale;
        var text = Table(locale).Find(key) ?? Table(DefaultLocale).Find(key) ?? key;
        return values.Length == 0 ? text : Formatter.Format(locale.Culture, text, values);
    }

    /// <summary>Reads the locale's table afresh, dropping whatever was written into the one before.</summary>
    public static async Task<TextTable> LoadTable(Locale locale)
    {
        var table = await Wait.OnWorker(() => Read(locale));
        return Local.Value.Tables[locale] = table;
    }

    private static TextTable Table(Locale locale)
    {
        var tables = Local.Value.Tables;
        return tables.TryGetValue(locale, out var table) ? table : tables[locale] = Read(locale);
    }

    private static TextTable Read(Locale locale)
    {
        var path = $"{Folder}/{locale.Code}.json";
        try
        {
            var entries = JsonConvert.DeserializeObject<Dictionary<string, string>>(Content.ReadText(path));
            return new TextTable(entries ?? []);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private sealed class State
    {
        public IReadOnlyList<Locale>? Locales { get; set; }
        public Locale? Chosen { get; set; }
        public Dictionary<Locale, TextTable> Tables { get; } = [];
        public TextFormatter Formatter { get; } = new();
    }
}
