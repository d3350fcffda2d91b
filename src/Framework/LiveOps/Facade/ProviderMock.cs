namespace Wayhold.Framework.LiveOps;

/// <summary>Starts the managers without the SDK, and holds the switches of the stand-alone adverts.</summary>
public sealed class ProviderMock() : InitializerProviderBase(ProviderKind.StandAlone)
{
    /// <summary>The least time, in seconds, from the start of any advert to the next interstitial.</summary>
    public static float DelayBetweenAds
    {
        get => TalWrapper.Settings.DelayBetweenAds;
        set => TalWrapper.Settings = TalWrapper.Settings with { DelayBetweenAds = value };
    }

    /// <summary>While false, stand-alone adverts complete at once and show nothing.</summary>
    public static bool ShowAds
    {
        get => TalWrapper.Settings.ShowAds;
        set => TalWrapper.Settings = TalWrapper.Settings with { ShowAds = value };
    }

    public override void Initialize() => StartManagers().Forget();

    public override bool IsAvailable() => true;

    private async Task StartManagers()
    {
        Log.Guard(GdprManager.Initialize);
        Log.Guard(AnalyticsManager.Initialize);
        Log.Guard(AdsManager.Initialize);
        await StartConfigTextsAndRateUs();
        RaiseInitialized();
    }
}
