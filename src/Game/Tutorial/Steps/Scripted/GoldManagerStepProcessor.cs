/*
 * Turns the automatic income on, pays a lump sum and raises the player's regular pay.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Pays the player.</summary>
public sealed class GoldManagerStepProcessor(StepServices services, GoldService goldService)
    : InstantStepProcessor<GoldManagerStep>(services)
{
    protected override void Apply(GoldManagerStep step)
    {
        goldService.IsAutoGoldIncome = true;
        goldService.Income(AffiliationConstantID.PlayerBlue, step.InitialGoldModificator);
        // Added to the present rate, so two steps of 5 raise it by 10.
        goldService.GoldIncome[AffiliationConstantID.PlayerBlue] += step.Modificator;
    }
}
