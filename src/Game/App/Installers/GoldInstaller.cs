/*
 * Loads the gold figures while installing and registers the services for gold, building prices and
 * purchases.
 */
namespace Wayhold.Game.App;

/// <summary>Registers the battle's gold, prices and purchases.</summary>
public sealed class GoldInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(ConfigFile.Load<GoldConfig>("gold"));
        // As a node component, the service needs a node, and this one persists across scenes.
        builder.RegisterOnOwnNode(resolver => new GoldService(resolver.Resolve<GoldConfig>()));
        builder.Register<BuildingPriceService>();
        builder.Register<BuildingPurchaseService>();
    }
}
