using System.Runtime.ExceptionServices;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.App;

/// <summary>Shows the first loading bar while the game scene loads, and then takes its own scene away.</summary>
public sealed class Bootstrap(SceneReference gameScene, LoadingViewBootstrap loadingView) : NodeComponent
{
    protected override void OnStart() => StartUp.Guard(LoadGame).Forget();

    private async Task LoadGame()
    {
        loadingView.Play();

        // The loading screen needs nothing of the SDK, so it is shown before the SDK starts, with the game scene.
        await Wait.NextFrame(Lifetime);
        TalWrapperApp.Initialize();
        var game = Scenes.Load(gameScene);
        if (game.Roots[0].Find<InstallerScope>() is { Failure: { } failure })
        {
            Scenes.Unload(game);
            ExceptionDispatchInfo.Throw(failure);
        }

        await loadingView.PlayComplete();
        Scenes.UnloadAsync(Node.Scene!).Forget();
    }
}
