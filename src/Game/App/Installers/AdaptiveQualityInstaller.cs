/*
 * Puts a ready-made quality configuration into the container, with the service that chooses the
 * quality and four processors for conditions on the device.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.App;

/// <summary>Registers the choice of graphics quality, and its conditions on the device.</summary>
public sealed class AdaptiveQualityInstaller(AdaptiveQualityConfig config) : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        // RemoteListenerAdaptiveQuality resolves this same object to write remote values into it.
        builder.RegisterInstance(config);
        builder.Register<AdaptiveQualityService>().As<IAdaptiveQualityService>();
        // The processors share one interface, so they can be gathered as a collection.
        builder.Register<GraphicsDeviceNameConditionProcessor>().As<IConditionProcessor>();
        builder.Register<GraphicsDeviceTypeConditionProcessor>().As<IConditionProcessor>();
        builder.Register<MemorySizeLimitConditionProcessor>().As<IConditionProcessor>();
        builder.Register<DeviceModelsConditionProcessor>().As<IConditionProcessor>();
    }
}
