/*
 * Registers a single event bus, created eagerly with a newly constructed configuration of its own.
 */
namespace Wayhold.Game.App;

/// <summary>Registers the global event bus.</summary>
public sealed class SignalBusInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder) =>
        builder.Register<EventBus>(isLazy: false).WithParameter(new EventBusConfiguration());
}
