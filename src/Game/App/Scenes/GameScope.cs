namespace Wayhold.Game.App;

/// <summary>The game scene's container. It also lets the pointer in, once the bootstrap scene has gone.</summary>
public sealed class GameScope(IEnumerable<IInstaller> installers) : InstallerScope(installers, autoInjectScene: true)
{
    protected override void OnWake()
    {
        base.OnWake();
        EnablePointer().Forget();
    }

    private async Task EnablePointer()
    {
        if (Node.FindBelow<PointerDispatcher>() is not { } dispatcher)
            return;

        await Wait.Until(() => Scenes.Active == Node.Scene, Lifetime);
        Log.Info("Enabling Game.scene EventSystem");
        dispatcher.Node.IsActive = true;
    }
}
