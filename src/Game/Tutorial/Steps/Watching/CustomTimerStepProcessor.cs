namespace Wayhold.Game.Tutorial;

/// <summary>Runs a countdown of its own, with the panel lifted above the dark overlay.</summary>
public sealed class CustomTimerStepProcessor(StepServices services) : TutorialStepProcessor<CustomTimerStep>(services)
{
    private const int AboveTheOverlay = 10;

    private LevelStartTimer Panel => GameScreen.LoadPanel;

    public override async Task Execute(CustomTimerStep step, CancellationToken token)
    {
        (Panel.Canvas.IsSortedApart, Panel.Canvas.SortingOrder) = (true, AboveTheOverlay);
        Panel.ShowContext();
        var timeLeft = step.Timer;
        Panel.OnTimerTick(timeLeft, step.Timer);

        while ((timeLeft > 0 || step.IsWaitPlayerInput) && !IsBuiltOn(step))
        {
            timeLeft = Math.Max(timeLeft - Time.Delta, 0);
            Panel.OnTimerTick(timeLeft, step.Timer);
            await Wait.NextFrame(token);
        }

        if (!IsBuiltOn(step))
            QueueBuild(step.DefaultBuilding, FindByLevelGuid(step.TargetLevelGuid));
        Reset();
    }

    // Left lifted, the panel would show through the pop-ups of every later level.
    public override void Reset()
    {
        Panel.Canvas.IsSortedApart = false;
        Panel.HideContext();
    }

    // The building takes over its point's guid.
    private bool IsBuiltOn(CustomTimerStep step) => EntityManager.IsBuilding(FindByLevelGuid(step.TargetLevelGuid));
}
