namespace Wayhold.Game.App;

/// <summary>Registers the game's own condition kind.</summary>
/// <remarks>
/// A level condition can be read, but nothing in the game says which level it would compare with, so its processor
/// is not handed to the conditions service, and checking one fails as for any kind without a processor.
/// </remarks>
public sealed class GameConditionsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<ConditionsContext>(isLazy: false).AsSelf().As<IConditionsContext>();
        builder.Register<AfterLevelCondition.Processor>().As<IConditionProcessor<AfterLevelCondition>>();
    }
}
