/*
 * Checks how messages become texts in the player's language, and what happens when a language, a
 * text or a whole file is missing. The messages take one of two ways: from config.json through the
 * facade to LocalizationProviderWrapper, which fills the table behind Texts, or from the
 * stand-alone provider's own JSON and CSV files. Lookups then go through Texts.Get or through
 * GetLocalizedString on the facade's manager. Files for the stand-alone provider must be in the
 * HostSetup before the host starts.
 */
using Wayhold.Engine.Text;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// In this raw string the English \n is a JSON escape for a line break, while the German \\n
    /// decodes to a backslash and an n. Both must become &lt;br&gt;. The empty French text, the
    /// message in Russian alone and the null entry are there for the fallbacks.
    /// </summary>
    private const string Messages = """
        {
          "game_messages": [
            { "code": "advert.break", "text_en": "Stop\nnow", "text_de": "Halt\\n{0}", "text_fr": "" },
            { "code": "pair", "text_en": "{1} and {2} and {3}" },
            { "code": "foreign", "text_ru": "da" },
            null
          ]
        }
        """;

    /// <summary>
    /// The region in de-AT is dropped to find German. French has an empty text, Traditional Chinese
    /// has none and pl gives Unknown, so these three fall back to English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", Language.German, "Halt<br>2 hours")]
    [InlineData("fr", Language.French, "Stop<br>now")]
    [InlineData("zh-TW", Language.ChineseTraditional, "Stop<br>now")]
    [InlineData("pl", Language.Unknown, "Stop<br>now")]
    public void The_table_takes_the_messages_of_the_system_language(string system, Language language, string text)
    {
        using var host = LiveOpsHost.Start(Messages, setup: new() { Device = new() { Language = system } });
        var provider = new LocalizationProviderWrapper();

        host.Run(new LocalizationService(provider).Initialize());

        Assert.Equal(language, provider.CurrentLanguage);
        Assert.Equal(text, Texts.Get("advert.break", TimeSpan.FromHours(2)));
        // A key that Messages lacks keeps its shipped text, and a key found nowhere is given back
        // as it is.
        Assert.Equal(("Complete", "no.such.key"), (Texts.Get("advert.complete"), Texts.Get("no.such.key")));
    }

    [Fact]
    public void A_change_of_language_refills_the_table_and_tells_the_fonts()
    {
        using var host = LiveOpsHost.Start(Messages);
        var (provider, fonts) = (new LocalizationProviderWrapper(), new Fonts());
        // A controller is told the current language as soon as it is added, which puts English
        // first in its list.
        TalWrapper.LocalizationManager.AddFallbackController(fonts);

        host.Run(provider.ChangeLanguage(Language.German));
        TalWrapper.LocalizationManager.AddFallbackController(null);
        // Messages has no Greek, so the provider has to stay with German and its texts. As no
        // value is passed to Get below, {0} remains in the text.
        host.Run(provider.ChangeLanguage(Language.Greek));
        Assert.Equal((Language.German, "Halt<br>{0}"), (provider.CurrentLanguage, Texts.Get("advert.break")));

        host.Run(provider.ChangeLanguage(Language.English));
        Assert.Equal(("en", "Stop<br>now"), (Texts.ChosenLocale?.Code, Texts.Get("advert.break")));
        // The controller was taken out by the null above, so the last change to English does not
        // reach it.
        Assert.Equal([Language.English, Language.German], fonts.Languages);
        Assert.Equal([Language.English], provider.GetAvailableLanguages());
    }

    [Fact]
    public void Values_are_filled_in_turn_and_a_row_without_english_gives_its_key()
    {
        using var host = LiveOpsHost.Start(Messages);

        // The values go in one after the other: {1} becomes "{2}", which gives "{2} and {2} and
        // {3}", and then both {2} become "x". There is no third value, so {3} stays.
        Assert.Equal("x and x and {3}", TalWrapper.LocalizationManager.GetLocalizedString("pair", "{2}", "x"));
        Assert.Equal("foreign", TalWrapper.LocalizationManager.GetLocalizedString("foreign"));
    }

    /// <summary>
    /// JSON is tried before CSV. One message without a code, or one code used twice, rejects the
    /// whole JSON file, even where "k" itself could be read. Blank CSV lines are skipped, but a row
    /// with too few cells rejects the CSV file, and with both files gone the key is the text.
    /// </summary>
    [Theory]
    [InlineData("""{ "game_messages": [{ "code": "k", "text_en": "json" }] }""", "code,text_en\nk,csv", "json", "")]
    [InlineData("""{ "game_messages": [{ "code": "k", "text_en": "json" }, {}] }""", null, "k", "JSON: a message")]
    [InlineData("""{ "game_messages": [{ "code": "k" }, { "code": "k" }] }""", "code,text_en\n\nk,csv\n\n", "csv",
        "JSON: the message \"k\" occurs twice.")]
    [InlineData("{", "code,text_en\nk,csv\nshort", "k", "JSON: |CSV: ")]
    public void The_stand_alone_provider_takes_the_first_file_that_reads_in_full_and_names_those_it_ignores(
        string json, string? csv, string text, string ignored)
    {
        var setup = new HostSetup();
        setup.Files.Replace(LocalizationProviderMock.FILE_NAME_JSON, json);
        if (csv is not null)
            setup.Files.Replace(LocalizationProviderMock.FILE_NAME_CSV, csv);

        using var host = LiveOpsHost.Start(settings: new() { Localization = ProviderKind.StandAlone }, setup: setup);

        Assert.Equal(text, TalWrapper.LocalizationManager.GetLocalizedString("k"));
        Assert.Empty(host.Errors);
        // The bar separates the expected warnings, and the short prefixes are expanded to the real
        // file names. A row that expects none gives an empty list.
        var starts = ignored.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(start => start.Replace("JSON: ", $"{LocalizationProviderMock.FILE_NAME_JSON} is ignored: ")
                .Replace("CSV: ", $"{LocalizationProviderMock.FILE_NAME_CSV} is ignored: "));
        // Collection checks number and order too, so one warning too many fails as well.
        Assert.Collection(
            host.Logged.Where(entry => entry.Level == LogLevel.Warning),
            [.. starts.Select(start => (Action<LogEntry>)(entry => Assert.StartsWith(start, entry.Message)))]);
    }

    /// <summary>
    /// The match minds upper and lower case: zh-cn is not taken for zh-CN.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", Language.Chinese)]
    [InlineData("zh-cn", Language.Unknown)]
    [InlineData("", Language.Unknown)]
    public void Culture_codes_match_exactly(string code, Language language) =>
        Assert.Equal(language, SystemLanguageExtensions.ToSystemLanguage(code));

    private sealed class Fonts : IFontsController
    {
        public List<Language> Languages { get; } = [];

        public void Initialize(Language systemLanguage) => Languages.Add(systemLanguage);
    }
}
