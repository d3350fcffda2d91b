/*
 * Loads the level configuration while installing and registers it beside the levels service.
 */
namespace Wayhold.Game.App;

/// <summary>Registers the sequence of levels.</summary>
public sealed class LevelsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(LevelsConfig.Load());
        builder.Register<LevelsService>();
    }
}
