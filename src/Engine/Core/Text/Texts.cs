using Newtonsoft.Json;

namespace Wayhold.Engine.Text;

/// <summary>The game's texts: one string table per locale, in content/text/CODE.json.</summary>
public static class Texts
{
    private const string Folder = "text";

    private static readonly HostLocal<State> Local = new(() => new State());

    /// <summary>Stands in while no locale is selected, and for the keys that the selected one lacks.</summary>
    public static Locale DefaultLocale { get; } = new("en");

    public static IReadOnlyList<Locale> AvailableLocales =>
        Local.Value.Locales ??=
            [.. Content.List(Folder, "*.json").Select(path => new Locale(Path.GetFileNameWithoutExtension(path)))];

    public static Locale? SelectedLocale
    {
        get => Local.Value.Selected;
        set => Local.Value.Selected = value;
    }

    public static TextFormatter Formatter => Local.Value.Formatter;

    /// <summary>The text with its placeholders filled. A key that no table holds comes back as it is.</summary>
    public static string Get(string key, params object?[] values)
    {
        var locale = SelectedLocale ?? DefaultLocale;
        var text = Table(locale).Find(key) ?? Table(DefaultLocale).Find(key) ?? key;
        return values.Length == 0 ? text : Formatter.Format(locale.Culture, text, values);
    }

    /// <summary>Reads the locale's table afresh, dropping whatever was written into the one before.</summary>
    public static async Task<StringTable> LoadTable(Locale locale)
    {
        var table = await Wait.OnWorker(() => Read(locale));
        return Local.Value.Tables[locale] = table;
    }

    private static StringTable Table(Locale locale)
    {
        var tables = Local.Value.Tables;
        return tables.TryGetValue(locale, out var table) ? table : tables[locale] = Read(locale);
    }

    private static StringTable Read(Locale locale)
    {
        var path = $"{Folder}/{locale.Code}.json";
        try
        {
            var entries = JsonConvert.DeserializeObject<Dictionary<string, string>>(Content.ReadText(path));
            return new StringTable(entries ?? []);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private sealed class State
    {
        public IReadOnlyList<Locale>? Locales { get; set; }
        public Locale? Selected { get; set; }
        public Dictionary<Locale, StringTable> Tables { get; } = [];
        public TextFormatter Formatter { get; } = new();
    }
}
