/*
 * Registers the storage service and seven records of progress, each created here with its own key.
 */
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;

namespace Wayhold.Game.App;

/// <summary>Registers the storage and the records of the player's progress, under the keys they are saved by.</summary>
public sealed class CloudSaveStorageInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<StorageService>().As<IStorageService>();
        // The key ties a record to what was saved before, so renaming one cuts the player off from
        // that progress.
        Register(builder, new LevelsStorageData("levels"));
        Register(builder, new SpellStorageData("spells"));
        Register(builder, new RatingStorageData("rating"));
        Register(builder, new CurrenciesStorageData("currencies"));
        Register(builder, new RatingRewardProgressionStorageData("rating_progression_rewards"));
        Register(builder, new AnalyticsStorageData("analytics"));
        Register(builder, new OwedRewardsStorageData("owed_rewards"));
    }

    /// <summary>
    /// Game code resolves a record by its own type, while the shared interface lets the records be
    /// gathered as one collection.
    /// </summary>
    private static void Register<T>(IContainerBuilder builder, T record) where T : class, IStorageData =>
        builder.RegisterInstance(record).AsSelf().As<IStorageData>();
}
