/*
 * Copies the facade's messages into the game's own string tables. Initialize and ChangeLanguage
 * follow the same path: settle the language, choose its locale, then overwrite that locale's table
 * key by key.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Selects the locale of the facade's language, and writes the facade's translations into its table.</summary>
public sealed class LocalizationProviderWrapper : ILocalizationProvider
{
    public Language CurrentLanguage => TalWrapper.LocalizationManager.GetCurrentLanguage();

    public async Task Initialize()
    {
        // Managers can't be relied on for a language until the facade has started.
        await TalWrapper.WhenInitialized();
        SetLocalizationLanguage(CurrentLanguage);
        await LoadLanguage(CurrentLanguage);
    }

    public async Task ChangeLanguage(Language language)
    {
        TalWrapper.LocalizationManager.OverrideSystemLanguage(language);
        SetLocalizationLanguage(language);
        await LoadLanguage(language);
    }

    public IEnumerable<Language> GetAvailableLanguages() =>
        Texts.Locales.Select(locale => SystemLanguageExtensions.ToSystemLanguage(locale.Code));

    /// <summary>
    /// Without a matching locale this sets null, while LoadLanguage turns to the default locale.
    /// </summary>
    public void SetLocalizationLanguage(Language language) => Texts.ChosenLocale = FindLocale(language);

    /// <summary>The translations of a language without a table of its own go into the default one.</summary>
    public static Task LoadLanguage(Language language) => LoadLanguage(FindLocale(language) ?? Texts.DefaultLocale);

    public static async Task LoadLanguage(Locale locale)
    {
        var table = await Texts.LoadTable(locale);
        // Loops over a copy of the keys, because the body writes to the table.
        foreach (var key in table.Keys.ToArray())
        {
            var translation = TalWrapper.LocalizationManager.GetLocalizedString(key);
            // A lookup that finds nothing returns the key itself, so an equal text counts as
            // missing and the table's entry is kept. Both a typed \n and a real line break become
            // <br>.
            if (translation != key)
                table.Set(key, translation.Replace(@"\n", "<br>").Replace("\n", "<br>"));
            else
                DevLog.Log("Localization", $"Localization key not found: {key}");
        }
    }

    private static Locale? FindLocale(Language language) =>
        Texts.Locales.FirstOrDefault(locale => locale.Code == language.ToSystemLanguageCultureCode());
}
