namespace Wayhold.Game.App;

/// <summary>Registers the game's own condition kind with the conditions service.</summary>
public sealed class GameConditionsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<ConditionsContext>(isLazy: false).As<IConditionsContext>();
        builder.Register<AfterLevelCondition.Processor>()
            .As<IConditionProcessor<AfterLevelCondition>>()
            .As<IConditionProcessor>();
    }
}
