/*
 * Nets the rival's buildings against the side's own in one signed count, ignoring third sides, and
 * adds the weight if the lead suffices.
 */
namespace Wayhold.Game.Battle;

/// <summary>Counts both sides' buildings.</summary>
public sealed class PreponderanceBuildingWorkProcessor : BehaviorWorkProcessor<PreponderanceBuildingWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, PreponderanceBuildingWork work)
    {
        var rivalLead = 0;
        foreach (var building in entities.LivingBuildings())
        {
            var side = entities.SideOf(building);
            if (side == owner)
                rivalLead--;
            else if (side == work.Rival)
                rivalLead++;
        }

        // With 3 own and 5 rival buildings the lead is 2, which meets an Amount of 2; reversed it
        // is -2 and fails.
        var holds = (work.IsReverseCounter ? -rivalLead : rivalLead) >= work.Amount;
        state.AddWeightIf(holds, work.Weight);
        return holds.ToStatus();
    }
}
