/*
 * Builds the listeners that carry remote values into configurations which other installers have
 * registered. The listeners receive the shared instances, so what they write is seen by whoever
 * else holds the same object. ServiceStarter initializes the service before the others it starts.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;

namespace Wayhold.Game.App;

/// <summary>Registers the listeners that write remote values into the game's configurations at start-up.</summary>
public sealed class RemoteConfigListenersInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        // A factory puts off the resolving until the configuration is requested, so the installers
        // that register the needed objects may run before or after this one.
        builder.RegisterFactory(resolver => new RemoteConfigListenersConfig { Listeners = Listeners(resolver) });
        builder.Register<RemoteConfigListenersService>().As<IRemoteConfigListenersService>();
    }

    private static RemoteConfigListenerAbstract[] Listeners(IResolver resolver)
    {
        var rewards = resolver.Resolve<LevelRewardsConfigs>();
        // Gathers the five spell configurations, which SpellsInstaller also registers under their
        // base type.
        var spells = resolver.Resolve<IEnumerable<SpellConfig>>();
        var (levels, gold) = (resolver.Resolve<LevelsConfig>(), resolver.Resolve<GoldConfig>());
        // The levels and gold listeners share this one field, and each also receives the other's
        // configuration.
        var field = new LevelField(resolver.Resolve<BattleFigures>());
        return
        [
            new RemoteListenerLevels(levels, gold, field),
            new RemoteListenerGold(gold, levels, field),
            new RemoteListenerOffers(resolver.Resolve<OffersConfig>(), resolver.Resolve<SpellUIViewConfig>()),
            RewardsListener(rewards.Win, nameof(TalWrapperGameConfig.win_rewards_config)),
            RewardsListener(rewards.Lose, nameof(TalWrapperGameConfig.lose_rewards_config)),
            new RemoteListenerAudio(resolver.Resolve<AudioConfig>()),
            new RemoteListenerAdaptiveQuality(resolver.Resolve<AdaptiveQualityConfig>()),
            new RemoteListenerCloudSave(),
        ];

        // Win and lose rewards use the same listener class and differ only in the configuration
        // and the name of the remote value.
        RemoteListenerWinLoseRewards RewardsListener(WinLoseRewardsConfig config, string remoteValue) =>
            new(config, remoteValue, resolver.Resolve<CurrenciesConfig>(), spells);
    }
}
