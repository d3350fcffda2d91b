namespace Wayhold.Game.Tutorial;

/// <summary>Opens the build pop-up once the point has been pressed.</summary>
public sealed class SelectBuildPointStepProcessor(StepServices services)
    : TapStepProcessor<SelectBuildPointStep>(services)
{
    public override Task Execute(SelectBuildPointStep step, CancellationToken token) =>
        TapSite<OpenBuildPopupSignal>(step.LevelGuid, step.Size, token);

    public override void Reset() => GameScreen.BuildBuildingPopupView.OnClose();
}
