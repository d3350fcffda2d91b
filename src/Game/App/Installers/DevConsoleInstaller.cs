namespace Wayhold.Game.App;

/// <summary>Registers the game's console pages. Only a console build ever asks for them.</summary>
public sealed class DevConsoleInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<DevConsoleLevels>().As<IDevConsoleGroup>().AsSelf();
        builder.Register<DevConsoleRating>().As<IDevConsoleGroup>().AsSelf();
    }
}
