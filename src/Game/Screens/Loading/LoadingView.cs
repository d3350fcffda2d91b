namespace Wayhold.Game.Screens;

/// <summary>The second loading bar. It runs while the services start, and then removes itself.</summary>
public sealed class LoadingView : LoadingBar
{
    public const string LoadedNote = "The game has loaded";

    // Longer than the runtime takes for start-up's batch and the one after it, unless it is set to compile each method
    // only once.
    private static readonly TimeSpan SettlingLimit = TimeSpan.FromSeconds(1);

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

        // The runtime takes up the methods that start-up and the first screen's first frames called for the first
        // time behind the full bar, not in the player's first press.
        await Wait.For(RuntimeSettling.Settled(), SettlingLimit, Lifetime);
        Node.Destroy();
        Log.Info(LoadedNote);
    }
}
