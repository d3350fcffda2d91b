namespace Wayhold.Framework.LiveOps;

/// <summary>Forwards rating prompts to their provider, and opens the store page.</summary>
public sealed class RateUsManager(Func<IRateUsProvider> createProvider) : IRateUsManager
{
    private IRateUsProvider? _provider;

    private IRateUsProvider Provider => _provider ?? throw TalWrapper.NotInitialized(this);

    public void Initialize() => _provider ??= createProvider();

    public bool ShowRateUs(int minStars = 4) => Provider.ShowRateUs(minStars);

    public bool ShowCustomRateUs(int rate) => Provider.ShowCustomRateUs(rate);

    public void ShowRateUsAgain() => Provider.ShowRateUsAgain();

    // A desktop has no store app to take a deep link, so this is always the web page.
    public void OpenAndroidMarket()
    {
        var settings = TalWrapper.Settings;
        if (settings.StoreHost.Length == 0)
            return;

        var page = $"https://{settings.StoreHost}/store/apps/details";
        Links.TryOpen(Links.WithQuery(page, ("id", settings.ApplicationId)));
    }
}
