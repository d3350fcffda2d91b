namespace Wayhold.Framework.LiveOps;

/// <summary>Adds the time formatter to the engine's texts, and has the provider translate them.</summary>
public sealed class LocalizationService(ILocalizationProvider localizationProvider) : ILocalizationService
{
    public Task Initialize()
    {
        Texts.Formatter.Add(new TimeFormatter());
        return localizationProvider.Initialize();
    }
}
