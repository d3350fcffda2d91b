namespace Wayhold.Game.App;

/// <summary>Registers the analytics listeners, eagerly, so that they hear everything from the start.</summary>
public sealed class AnalyticsListenerInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<AnalyticsLevelListener>(isLazy: false);
        builder.Register<AnalyticsCurrencyListener>(isLazy: false);
        builder.Register<AnalyticsOffersListener>(isLazy: false);
    }
}
