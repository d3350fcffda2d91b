using System.Runtime.ExceptionServices;

namespace Wayhold.Game.App;

/// <summary>Shows the first loading bar while the game scene loads, and then takes its own scene away.</summary>
public sealed class Bootstrap(SceneReference gameScene, LoadingViewBootstrap loadingView) : NodeComponent
{
    protected override void OnStart() => StartUp.Guard(LoadGame).Forget();

    private async Task LoadGame()
    {
        loadingView.Play();
        var game = await Scenes.LoadAsync(gameScene);
        if (game.Roots[0].Find<InstallerScope>() is { Failure: { } failure })
        {
            Scenes.Unload(game);
            ExceptionDispatchInfo.Throw(failure);
        }

        await loadingView.PlayComplete();
        Scenes.UnloadAsync(Node.Scene!).Forget();
    }
}
