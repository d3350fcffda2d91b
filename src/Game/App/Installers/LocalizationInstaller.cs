/*
 * Binds the localisation service to its interface; ServiceStarter later initializes it, after the
 * remote configuration.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.App;

/// <summary>Registers the localisation service.</summary>
public sealed class LocalizationInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder) =>
        builder.Register<LocalizationService>().As<ILocalizationService>();
}
