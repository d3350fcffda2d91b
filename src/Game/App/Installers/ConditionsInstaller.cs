namespace Wayhold.Game.App;

/// <summary>Registers the conditions service and hands it every registered condition processor.</summary>
public sealed class ConditionsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<ConditionsService>().As<IConditionsService>();
        builder.Register<ConditionsContext>(isLazy: false).As<IConditionsContext>();
    }
}
