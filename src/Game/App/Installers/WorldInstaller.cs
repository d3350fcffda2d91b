using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>Registers the manager of the entity world, with every system of the game.</summary>
public sealed class WorldInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<BattleCues>();
        builder.RegisterOnOwnNode(resolver => new WorldManager(
            GeneralScene.Create(resolver.Resolve<EntityTemplateConfig>(), resolver.Resolve<BattleFigures>()),
            EntityWorld.SystemsIn(typeof(WorldManager).Assembly, typeof(LevelSimulationSystemGroup).Assembly)));
    }
}
