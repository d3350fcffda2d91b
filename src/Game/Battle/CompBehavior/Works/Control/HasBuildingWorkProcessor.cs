/*
 * Goes through the living buildings for one of another side and reports the finding, inverted if
 * the work asks for it.
 */
namespace Wayhold.Game.Battle;

/// <summary>Looks for a rival or neutral building.</summary>
public sealed class HasBuildingWorkProcessor : BehaviorWorkProcessor<HasBuildingWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, HasBuildingWork work)
    {
        var isAnyLeft = false;
        foreach (var building in entities.LivingBuildings())
            isAnyLeft |= entities.SideOf(building) != owner;
        // With IsReverseResult set, finding none gives false != true, so the work holds.
        return (isAnyLeft != work.IsReverseResult).ToStatus();
    }
}
