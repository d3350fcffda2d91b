/*
 * Brings up eight framework services in one sequence: StartAll waits for TalWrapper, then
 * initializes them one after another. An exception or a cancelled wait ends the sequence there and
 * leaves the later services unstarted.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;

namespace Wayhold.Game.App;

/// <summary>Starts the framework's services, each after those that it reads.</summary>
public sealed class ServiceStarter(
    IRemoteConfigListenersService remoteConfig,
    IAdaptiveQualityService quality,
    ILocalizationService localization,
    IOffersService offers,
    IAdsService ads,
    INavigation navigation,
    IStorageService storage,
    IAudioService audio)
{
    public async Task StartAll(CancellationToken cancellation)
    {
        await Wait.Until(() => TalWrapper.IsInitialized, cancellation);
        // Remote values are written into the quality, offers and audio configurations, so this is
        // awaited before those services start.
        await remoteConfig.Initialize();
        quality.Initialize();
        await localization.Initialize();
        offers.Initialize();
        await ads.Initialize();
        await navigation.Initialize();
        await storage.Initialize(new LocalOnlyStorageSyncStrategy(), new OtherKeysParameter(FrameworkKeys.All));
        audio.Initialize();
    }
}
