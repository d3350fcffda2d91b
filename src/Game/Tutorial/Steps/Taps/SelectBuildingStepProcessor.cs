namespace Wayhold.Game.Tutorial;

/// <summary>Opens the upgrade pop-up once the building has been pressed.</summary>
public sealed class SelectBuildingStepProcessor(StepServices services) : TapStepProcessor<SelectBuildingStep>(services)
{
    public override Task Execute(SelectBuildingStep step, CancellationToken token) =>
        TapSite<OpenUpgradePopupSignal>(step.SelectedBuildingLevelGuid, step.SelectedSize, token);

    public override void Reset() => GameScreen.UpgradeBuildingPopupView.OnClose();
}
