/*
 * Registers offers, rewards, prices, currencies, ads and analytics. Offers, rewards and prices
 * follow one pattern: a service, processors under a shared interface, and a context created
 * eagerly rather than on first request.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;

namespace Wayhold.Game.App;

/// <summary>Registers all that is paid and handed out: offers, rewards, prices and currencies.</summary>
public sealed class PaymentInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        // Registered under both types because RemoteConfigListenersInstaller resolves the concrete
        // class to write remote offers into it.
        builder.RegisterInstance(ConfigFile.Load<OffersConfig>("offers")).As<IOffersConfig>().AsSelf();
        builder.Register<OffersService>().As<IOffersService>();
        builder.Register<BaseOfferProcessor>().As<IOfferProcessor>();
        builder.Register<OffersContext>(isLazy: false).As<IOffersContext>();

        // A new kind of reward needs its own processor registered here under the same interface.
        builder.Register<CurrencyRewardProcessor>().As<IRewardProcessor>();
        builder.Register<SpellRewardProcessor>().As<IRewardProcessor>();
        builder.Register<RatingRewardProcessor>().As<IRewardProcessor>();
        builder.Register<RewardsContext>(isLazy: false).As<IRewardsContext>();
        builder.Register<RewardsService>().As<IRewardsService>();

        builder.Register<CurrencyPriceProcessor>().As<IPriceProcessor>();
        builder.Register<PricesContext>(isLazy: false).As<IPricesContext>();
        builder.Register<PricesService>().As<IPricesService>();

        builder.RegisterInstance(CurrenciesConfig.Load());
        builder.Register<CurrenciesService>().As<ICurrenciesService>();
        // Eager, so it comes to life without anything having to ask for it.
        builder.Register<CurrenciesStorageDataPrewarm>(isLazy: false);

        builder.Register<AdsService>().As<IAdsService>();
        builder.Register<AnalyticsService>().As<IAnalyticsService>();
    }
}
