/*
 * Serves messages from a document fetched through PublisherService, or from the shipped one if
 * that yields nothing. Initialize fills the table and restores the saved language; lookups then go
 * to the table.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Downloads the messages without the SDK, and keeps the chosen language in the preferences.</summary>
public sealed class LocalizationProviderMockQuorKit(string appKey, string idfa) : IWrapperLocalizationProvider
{
    [OwnPreference]
    public const string OVERRIDER_LANGUAGE_KEY = "quorkit_mock_override_language";

    private MessageTable _localization = MessageTable.Empty;
    private Language _currentLanguage = Language.English;

    public async Task Initialize()
    {
        try
        {
            _localization = await GetLocalization();
            // Read only after the messages have loaded. With nothing saved, the current language
            // stays.
            _currentLanguage = (Language)Preferences.GetInt(OVERRIDER_LANGUAGE_KEY, (int)_currentLanguage);
        }
        catch (Exception error)
        {
            // A failure is logged, not thrown, and lookups then return their keys.
            _localization = MessageTable.Empty;
            Log.Error(error.Message);
        }
    }

    public Language GetCurrentLanguage() => _currentLanguage;

    public string GetLocalizedString(string key, params ReadOnlySpan<string?> values) =>
        _localization.Lookup(_currentLanguage, key, values);

    public void OverrideSystemLanguage(Language language)
    {
        // Refuses a language without a column, so it is neither used nor saved.
        if (!MessageTable.HasColumn(language))
        {
            Log.Error($"Wrong language code: {language}");
            return;
        }

        _currentLanguage = language;
        // Saved as the enum's number, so renumbering Language would change what a saved choice
        // means.
        Preferences.SetInt(OVERRIDER_LANGUAGE_KEY, (int)language);
    }

    private async Task<MessageTable> GetLocalization()
    {
        var reply = await PublisherService.GetDocument(appKey, idfa);
        // If neither source parses, the exception ends up in Initialize's catch.
        var document = reply.Text.ParseSafe()
            ?? PublisherService.ReadShippedDocument(appKey).ParseSafe()
            ?? throw new IOException("Failed to load localization");

        // A document that parses but has no messages gives an empty table; the shipped one isn't
        // tried then.
        return document[ConfigDocument.MessagesMember] is { } messages
            ? MessageTable.FromJson(messages)
            : MessageTable.Empty;
    }
}
