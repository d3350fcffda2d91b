namespace Wayhold.Game.App;

/// <summary>Registers the builder of levels.</summary>
public sealed class LevelBuilderInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder) => builder.Register<LevelBuilder>();
}
