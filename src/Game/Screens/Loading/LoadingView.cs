namespace Wayhold.Game.Screens;

/// <summary>The second loading bar. It runs while the services start, and then removes itself.</summary>
public sealed class LoadingView : LoadingBar
{
    public const string LoadedNote = "The game has loaded";

    private EventBus _eventBus = null!;

    [Inject]
    public void Construct(EventBus eventBus)
    {
        _eventBus = eventBus;
        eventBus.Subscribe<GameMasterInitializedSignal>(OnInitialized);
    }

    protected override void OnWake() => Play();

    private void OnInitialized()
    {
        _eventBus.Unsubscribe<GameMasterInitializedSignal>(OnInitialized);
        Leave().Forget();
    }

    private async Task Leave()
    {
        await PlayComplete();
        Node.Destroy();
        Log.Info(LoadedNote);
    }
}
