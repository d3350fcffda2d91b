/*
 * Turns button presses into signals on the event bus, where GameMaster acts on them. The buttons
 * are subscribed while the component is enabled, and their visibility follows the
 * IsEnableLevelControl toggle of DevConsoleLevels. Construct must have run before OnEnable, which
 * reads the injected levels.
 */
namespace Wayhold.Game.App;

/// <summary>The testers' buttons on the battle's screen: previous level, next level, win and lose.</summary>
public sealed class DevConsoleGameControl : NodeComponent
{
    private EventBus _eventBus = null!;
    private DevConsoleLevels _levels = null!;

    /// <summary>Holds the buttons.</summary>
    public required Node Context { get; init; }

    public required ButtonExtra PrevLevelButton { get; init; }

    public required ButtonExtra NextLevelButton { get; init; }

    public required ButtonExtra WinLevelButton { get; init; }

    public required ButtonExtra LoseLevelButton { get; init; }

    [Inject]
    public void Construct(EventBus eventBus, DevConsoleLevels levels) => (_eventBus, _levels) = (eventBus, levels);

    protected override void OnEnable()
    {
        _levels.IsEnableLevelControl.Subscribe(ShowButtons);
        // Applies the current value too, so a toggle switched while this component was disabled
        // still counts.
        ShowButtons(_levels.IsEnableLevelControl.Value);
        PrevLevelButton.Subscribe(Previous);
        NextLevelButton.Subscribe(Next);
        WinLevelButton.Subscribe(Win);
        LoseLevelButton.Subscribe(Lose);
    }

    protected override void OnDisable()
    {
        _levels.IsEnableLevelControl.Unsubscribe(ShowButtons);
        PrevLevelButton.Unsubscribe(Previous);
        NextLevelButton.Unsubscribe(Next);
        WinLevelButton.Unsubscribe(Win);
        LoseLevelButton.Unsubscribe(Lose);
    }

    private void ShowButtons(bool isShown) => Context.IsActive = isShown;

    /// <summary>
    /// GameMaster adds the offset to the stored level number and restarts, ending a running level
    /// without a result.
    /// </summary>
    private void Previous() => _eventBus.Publish(new LevelDebugSignal { offset = -1 });

    private void Next() => _eventBus.Publish(new LevelDebugSignal { offset = 1 });

    /// <summary>
    /// GameMaster takes PlayerBlue as a win and any other winner as a loss, and ignores the signal
    /// when no level is running.
    /// </summary>
    private void Win() => _eventBus.Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });

    private void Lose() => _eventBus.Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerRed });
}
