/*
 * Loads five spell configurations from their files while installing, and registers an eager
 * service that prepares the stored spells.
 */
namespace Wayhold.Game.App;

/// <summary>Registers the figures of the five spells, and gives the player's inventory its first charges.</summary>
public sealed class SpellsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        Register<AccumulationGoldSpellConfig>(builder, "gold");
        Register<DecreaseSpawnCooldownSpellConfig>(builder, "haste");
        Register<DestroyBuildingSpellConfig>(builder, "fireball");
        Register<ReplaceBuildingSpellConfig>(builder, "swap");
        Register<HealSpellConfig>(builder, "heal");
        builder.Register<SpellStorageDataPrewarm>(isLazy: false);
    }

    /// <summary>
    /// For example, "heal" loads "spells/heal" and is then found both as HealSpellConfig and among
    /// all SpellConfig instances.
    /// </summary>
    private static void Register<T>(IContainerBuilder builder, string file) where T : SpellConfig =>
        builder.RegisterInstance(ConfigFile.Load<T>($"spells/{file}")).As<SpellConfig>().AsSelf();
}
