using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Framework.Navigation;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The whole game, started as the program starts it, but headless and worked by pointer events.</summary>
public sealed class RunningGame : IDisposable
{
    /// <param name="setup">Hand in the same data folder again to restart the game.</param>
    public RunningGame(HostSetup? setup = null)
    {
        Host = new HeadlessHost(setup);
        GameScenes.Start();
    }

    public HeadlessHost Host { get; }

    /// <summary>The loading screens have gone, and the first screen has the focus.</summary>
    public bool IsLoaded => Scenes.Loaded is [{ Name: "Game" }] && Scenes.Find<LoadingView>() is null
        && Screen?.State == ScreenState.Focus;

    public IScreen? Screen => Get<INavigation>().CurrentScreen;

    /// <summary>Starts the game and waits for the loading screens to go.</summary>
    public static RunningGame Start(HostSetup? setup = null)
    {
        var game = new RunningGame(setup);
        try
        {
            game.Host.StepUntil(() => game.IsLoaded);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The data folder of a player who has come as far as a level.</summary>
    public static MemoryFileStore SavedAt(int level, int rating = 500)
    {
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, $$"""
            {
              "tal.storage.levels": "{ 'levelNumber': {{level}} }",
              "tal.storage.rating": "{ 'current': {{rating}}, 'max': {{rating}} }"
            }
            """);
        return files;
    }

    /// <summary>One of the game's services.</summary>
    public T Get<T>() where T : class => WorldResolver.Resolve<T>();

    public T WaitFor<T>(int maxFrames = 3600) where T : IScreen
    {
        Host.StepUntil(() => Screen is T { State: ScreenState.Focus }, maxFrames);
        return (T)Screen!;
    }

    /// <summary>Presses Play at home.</summary>
    public GameScreen Play()
    {
        Click(WaitFor<HomeScreen>().PlayButton);
        return WaitFor<GameScreen>();
    }

    /// <summary>Plays the next level, wins it at once, goes on home, and waits there while the win is saved.</summary>
    public void Win()
    {
        Play();
        Get<EventBus>().Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });
        Click(WaitFor<WinScreen>().ContinueButton);
        WaitFor<HomeScreen>();
        Host.StepSeconds(5);
    }

    /// <summary>Clicks a control, as soon as nothing lies over it.</summary>
    public void Click(IRectOwner control)
    {
        Host.StepUntil(() => Canvases.CanReach(control.RectNode), maxFrames: 300);
        Click(control.RectNode.ScreenRect.Center);
    }

    /// <summary>Clicks the shown control that has a name.</summary>
    public void Click(string name) => Click(
        Scenes.Roots.SelectMany(root => root.Subtree()).OfType<RectNode>()
            .First(node => node.IsLive && node.Name == name));

    public void Click(Vector2 point)
    {
        Host.ScriptedInput.Click(point);
        DeliverInput();
    }

    /// <summary>Clicks a point of the battlefield.</summary>
    public void Tap(Vector3 point) => Click(Camera.Main!.WorldToScreen(point));

    /// <summary>Drags across the battlefield.</summary>
    public void Drag(Vector3 from, Vector3 to)
    {
        Host.ScriptedInput.Flick(Camera.Main!.WorldToScreen(from), Camera.Main.WorldToScreen(to));
        DeliverInput();
    }

    public void Dispose() => Host.Dispose();

    private void DeliverInput()
    {
        Host.Step();
        Host.StepUntil(() => PointerDispatcher.IsIdle);

        // The battle takes an update to notice the release, and another to act on it.
        Host.Step(2);
    }
}
