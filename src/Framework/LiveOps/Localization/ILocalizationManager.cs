namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's translated messages.</summary>
public interface ILocalizationManager
{
    Task Initialize();
    void AddFallbackController(IFontsController? fontsController);
    Language GetCurrentLanguage();

    /// <summary>The message with {1} to {5} filled in, or the key itself when there is none.</summary>
    string GetLocalizedString(
        string key,
        string? val1 = null,
        string? val2 = null,
        string? val3 = null,
        string? val4 = null,
        string? val5 = null);

    void OverrideSystemLanguage(Language language);
}
