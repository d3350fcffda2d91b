/*
 * Binds four framework interfaces, for ads, analytics, remote configuration and localisation, to
 * the classes that wrap the publisher's side, so that framework services depend on the interfaces
 * alone.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.App;

/// <summary>Joins the framework's services to the publisher's facade.</summary>
public sealed class WrapperInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<OberixAdsAdapter>().As<IAdsAdapter>();
        builder.Register<WrapperAnalyticsAdapter>().As<IAnalyticsAdapter>();
        builder.Register<RemoteConfigProviderWrapper>().As<IRemoteConfigProvider>();
        builder.Register<LocalizationProviderWrapper>().As<ILocalizationProvider>();
    }
}
