/*
 * Gives gold, waits for a press on one card of the build pop-up, and then places the paid order
 * from code. A missing card or a refused order throws.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Buys the building once its card has been pressed.</summary>
public sealed class SelectBuildingInBuildPopupStepProcessor(StepServices services, LessonPurse purse)
    : TapStepProcessor<SelectBuildingInBuildPopupStep>(services)
{
    public override async Task Execute(SelectBuildingInBuildPopupStep step, CancellationToken token)
    {
        var (popup, key) = (GameScreen.BuildBuildingPopupView, step.BuildingEntityKey);
        var card = popup.GetCard(key) ?? throw new InvalidOperationException($"The build pop-up has no card '{key}'.");
        // With 20 gold stored, a price of 100 and a gift of 50, the purse gives 80.
        purse.Give(step.GoldIncome, key);
        await TapControl(new TapTarget(card.RectNode, step.SizeOffset) { IsHandFromAbove = true }, token);

        if (!popup.AddBuildCommand(key, isPurchase: true))
            throw new InvalidOperationException($"The lesson's '{key}' cannot be built or paid for.");
    }
}
