/*
 * Binds the date and time service to its interface, with the default parameters as a ready
 * instance.
 */
namespace Wayhold.Game.App;

/// <summary>Registers the wall clock.</summary>
public sealed class DatetimeInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(DatetimeParams.Default).As<IDatetimeParams>();
        builder.Register<DatetimeService>().As<IDatetimeService>();
    }
}
