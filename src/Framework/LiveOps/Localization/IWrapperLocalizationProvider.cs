namespace Wayhold.Framework.LiveOps;

/// <summary>Where the facade gets its translated messages.</summary>
public interface IWrapperLocalizationProvider
{
    Task Initialize();
    Language GetCurrentLanguage();
    string GetLocalizedString(string key, params ReadOnlySpan<string?> values);
    void OverrideSystemLanguage(Language language);
}
