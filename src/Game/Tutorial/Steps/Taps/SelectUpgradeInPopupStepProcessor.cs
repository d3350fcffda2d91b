/*
 * Gives gold, waits for a press on the upgrade button, and then places the paid order from code.
 * The building comes from the pop-up and not from the step, so an earlier step must have opened
 * the pop-up for it.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Buys the upgrade once its button has been pressed.</summary>
public sealed class SelectUpgradeInPopupStepProcessor(StepServices services, LessonPurse purse)
    : TapStepProcessor<SelectUpgradeInPopupStep>(services)
{
    public override async Task Execute(SelectUpgradeInPopupStep step, CancellationToken token)
    {
        var popup = GameScreen.UpgradeBuildingPopupView;
        purse.Give(step.GoldIncome, popup.BuildingId);
        await TapControl(new TapTarget(popup.Button.RectNode, step.SizeOffset) { IsHandFromAbove = true }, token);

        if (!popup.AddBuildCommand(popup.BuildingId, isPurchase: true))
            throw new InvalidOperationException($"The lesson's '{popup.BuildingId}' cannot be upgraded or paid for.");
    }
}
