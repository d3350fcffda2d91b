/*
 * Shows the SDK's rating popups; asking again first records a tracking event, then shows the
 * standard popup and discards its result.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The SDK's rating prompts.</summary>
public sealed class RateUsProviderQuorkit : IRateUsProvider
{
    public bool ShowRateUs(int minStars = 4) => QuorKitDevice.ShowRateAppPopup();

    public bool ShowCustomRateUs(int rate) => QuorKitDevice.ShowCustomRateAppPopup(rate);

    public void ShowRateUsAgain()
    {
        QuorKit.Tracker.TrackEvent("rate_app_again");
        QuorKitDevice.ShowRateAppPopup();
    }
}
