namespace Wayhold.Game.App;

/// <summary>Puts the game's pages into the console and asks for the access code, once the game has started.</summary>
public sealed class DevConsoleManager(PositionType openButtonPosition) : NodeComponent
{
    private static readonly Vector2 OpenButtonSize = new(300, 300);

    private IDevConsoleGroup[] _devConsoleGroups = [];

    [Inject]
    public void Construct(IEnumerable<IDevConsoleGroup> groups, EventBus eventBus)
    {
        _devConsoleGroups = [.. groups];

        // Only then are the saved progress and the remote list of levels there for the pages to read.
        eventBus.Subscribe<GameMasterInitializedSignal>(() => DebugConsole.TryAuthentication(EnableDevConsole));
    }

    public void EnableDevConsole()
    {
        DebugConsole.SetRectOpenButton(OpenButtonSize, openButtonPosition);
        foreach (var group in _devConsoleGroups)
            group.Join();
    }
}
