namespace Wayhold.Game.App;

/// <summary>Registers the kinds of entity and the ring in which the buildings beat each other.</summary>
public sealed class EcsConfigsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        var figures = BattleFigures.Load();
        builder.RegisterInstance(figures);
        builder.RegisterInstance(EntityRegistry.Create(figures));
        builder.RegisterInstance(ConfigFile.Load<CompBehaviorConfig>("strength_ring"));
    }
}
