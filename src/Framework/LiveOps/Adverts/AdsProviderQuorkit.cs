/*
 * Forwards each call to the static QuorKitAdverts and leaves the enable switches to AdsManager.
 * The close callbacks are read at the moment of showing, so they must be assigned before then; a
 * later assignment does not reach an advert already requested.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Shows the SDK's adverts.</summary>
public sealed class AdsProviderQuorkit : AdsProviderBase
{
    public override bool ShowInterstitial(string placement) =>
        QuorKitAdverts.ShowInterstitial(placement, InterstitialClose, countdown: 0);

    public override bool IsInterstitialAvailable(string placement) =>
        QuorKitAdverts.IsInterstitialAvailable(placement, countdown: 0);

    public override bool IsRewardedAvailable(string placement) => QuorKitAdverts.IsRewardedAvailable(placement);

    public override void ShowRewardedVideo(string placement) =>
        QuorKitAdverts.ShowRewarded(placement, RewardedStateClose);

    public override void ShowBanner() => QuorKitAdverts.ShowBanner();

    public override void HideBanner() => QuorKitAdverts.HideBanner();
}
