namespace Wayhold.Game.App;

/// <summary>The game's two scenes, and the way in.</summary>
public static class GameScenes
{
    private static readonly SceneReference Game = new("Game", BuildGame);

    private static readonly SceneReference Bootstrap = new("Bootstrap", () =>
    {
        var loading = LoadingTemplate.BuildFirst();
        return [loading.Node, new Node("Bootstrap").Add(new Bootstrap(Game, loading)).Node];
    });

    /// <summary>Starts the game on the running host.</summary>
    public static void Start() => StartUp.Guard(() =>
    {
        // First of all, so that the console captures the whole log.
        DebugConsole.TryInitialize();
        Scenes.Load(Bootstrap);
        return Task.CompletedTask;
    }).Forget();

    private static IEnumerable<Node> BuildGame()
    {
        var screens = new RectNode("Screens").Add(new Canvas());
        var gameMaster = new Node("GameMaster").Add(new GameMaster());
        if (DebugConsole.CheckDefine())
            gameMaster.Node.AddChild("DevConsole").Add(new DevConsoleManager(PositionType.LeftMiddle));

        // The scope comes first: it hands the other roots their services before they wake.
        var scope = new Node("GameScope");
        scope.AddChild(new Node("Pointer") { IsActive = false }).Add(new PointerDispatcher());
        scope.Add(new GameScope(
            [.. Composition.Project(screens), .. Composition.Framework(), .. Composition.Game(gameMaster)]));
        return [scope, Battlefield.Build(), screens.Node, LoadingTemplate.BuildSecond().Node, gameMaster.Node];
    }
}
