/*
 * Stands between the facade and a provider that is attached only on the first Initialize. Before
 * that, reads still work, giving English and the bare key, but OverrideSystemLanguage throws.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Forwards to the localisation provider, and tells the fonts controller of a change of language.</summary>
public sealed class LocalizationManager(Func<Node, IWrapperLocalizationProvider> attachProvider) : ILocalizationManager
{
    private IWrapperLocalizationProvider? _provider;
    private IFontsController? _fontsController;

    private IWrapperLocalizationProvider Provider => _provider ?? throw TalWrapper.NotInitialized(this);

    public Task Initialize()
    {
        if (_provider is not null)
            return Task.CompletedTask;

        // Stored before its own start completes, so lookups already reach it while it loads.
        _provider = attachProvider(TalWrapper.CreateHost("TalWrapperLocalization"));
        return _provider.Initialize();
    }

    public void AddFallbackController(IFontsController? fontsController)
    {
        _fontsController = fontsController;
        // The controller hears the current language at once, and later ones from
        // OverrideSystemLanguage.
        fontsController?.Initialize(GetCurrentLanguage());
    }

    public Language GetCurrentLanguage() => _provider?.GetCurrentLanguage() ?? Language.English;

    public string GetLocalizedString(
        string key,
        string? val1 = null,
        string? val2 = null,
        string? val3 = null,
        string? val4 = null,
        string? val5 = null) =>
        _provider?.GetLocalizedString(key, val1, val2, val3, val4, val5) ?? key;

    public void OverrideSystemLanguage(Language language)
    {
        // The provider goes first, so if it throws, the fonts controller isn't told of the change.
        Provider.OverrideSystemLanguage(language);
        _fontsController?.Initialize(language);
    }
}
