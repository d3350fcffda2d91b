namespace Wayhold.Game.App;

/// <summary>Registers the controllers through which the dialogs are opened.</summary>
public sealed class DialogsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<MessageController>().As<IScreenController>();
        builder.Register<ConfirmationController>().As<IScreenController>();
    }
}
