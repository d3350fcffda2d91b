namespace Wayhold.Game.App;

/// <summary>Registers the scene's game master, and what joins the levels to the screens around them.</summary>
public sealed class GameMasterInstaller(GameMaster gameMaster) : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(gameMaster);
        builder.Register<ServiceStarter>();
        builder.Register<DressRehearsal>();
        builder.Register<PoolStock>();
        builder.Register<GameScreenInput>().As<IInputServiceSource>();
        builder.Register<OwedRewards>();
        builder.Register<GameSounds>(isLazy: false);
    }
}
