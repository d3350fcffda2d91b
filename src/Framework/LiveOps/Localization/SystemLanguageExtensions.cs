/*
 * Turns Language values into culture codes and back through one table, and works out the player's
 * language from the device's tag. SystemLanguage lowers and splits the tag, settles Chinese and
 * Norwegian itself, and looks up the first part of any other: "pt-BR" becomes "pt" and gives
 * Portuguese, while "zh-TW" gives ChineseTraditional and a plain "zh" gives ChineseSimplified. A
 * tag that the table does not know ends as Unknown.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The table between languages and culture codes.</summary>
public static class SystemLanguageExtensions
{
    /// <summary>
    /// The table is read in both directions, so two languages must not share a code: the reverse
    /// lookup could return only one of them.
    /// </summary>
    private static readonly Dictionary<Language, string> Codes = new()
    {
        [Language.Afrikaans] = "af",
        [Language.Arabic] = "ar",
        [Language.Basque] = "eu",
        [Language.Belarusian] = "be",
        [Language.Bulgarian] = "bg",
        [Language.Catalan] = "ca",
        [Language.Chinese] = "zh-CN",
        [Language.Czech] = "cs",
        [Language.Danish] = "da",
        [Language.Dutch] = "nl",
        [Language.English] = "en",
        [Language.Estonian] = "et",
        [Language.Faroese] = "fo",
        [Language.Finnish] = "fi",
        [Language.French] = "fr",
        [Language.German] = "de",
        [Language.Greek] = "el",
        [Language.Hebrew] = "he",
        [Language.Hungarian] = "hu",
        [Language.Icelandic] = "is",
        [Language.Indonesian] = "id",
        [Language.Italian] = "it",
        [Language.Japanese] = "ja",
        [Language.Korean] = "ko",
        [Language.Latvian] = "lv",
        [Language.Lithuanian] = "lt",
        [Language.Norwegian] = "no",
        [Language.Polish] = "pl",
        [Language.Portuguese] = "pt",
        [Language.Romanian] = "ro",
        [Language.Russian] = "ru",
        [Language.SerboCroatian] = "hr",
        [Language.Slovak] = "sk",
        [Language.Slovenian] = "sl",
        [Language.Spanish] = "es",
        [Language.Swedish] = "sv",
        [Language.Thai] = "th",
        [Language.Turkish] = "tr",
        [Language.Ukrainian] = "uk",
        [Language.Vietnamese] = "vi",
        [Language.ChineseSimplified] = "zh-hans",
        [Language.ChineseTraditional] = "zh-hant",
        [Language.Hindi] = "hi",
    };

    /// <summary>The language that the player's system is set to.</summary>
    public static Language SystemLanguage => Application.Device.Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["nb" or "nn", ..] => Language.Norwegian,
        var tag => ToSystemLanguage(tag[0]),
    };

    /// <summary>
    /// A language without an entry, such as Unknown, gives the empty text instead of throwing.
    /// </summary>
    public static string ToSystemLanguageCultureCode(this Language lang) => Codes.GetValueOrDefault(lang, "");

    /// <summary>
    /// Scans the entries for an exact, case-sensitive match of the whole code: "zh-CN" gives
    /// Chinese, but "zh-cn" gives Unknown.
    /// </summary>
    public static Language ToSystemLanguage(string code) =>
        Codes.Where(entry => entry.Value == code).Select(entry => entry.Key).FirstOrDefault(Language.Unknown);
}
