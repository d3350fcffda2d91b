/*
 * Starts from the target side's newest building and follows its edges to a neighbour that counters
 * it, which goes to the upgrade work.
 */
namespace Wayhold.Game.Battle;

/// <summary>Passes on the first own neighbour that beats a side's newest building and would gain a way.</summary>
public sealed class UpgradeRelevantBuildingWorkProcessor : BehaviorWorkProcessor<UpgradeRelevantBuildingWork>
{
    private readonly CompBehaviorConfig _config = WorldResolver.Resolve<CompBehaviorConfig>();

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, UpgradeRelevantBuildingWork work)
    {
        // While the target has built nothing, this returns the first building of any side, so null
        // means only that no living building has a build time.
        var newest = entities.FindNewestBuilding(work.Target, isOfSide: true);
        if (newest.IsNull)
            return Status.Break;

        foreach (var edge in entities.Read<WayNodeComponent>(newest).edges)
        {
            var neighbour = entities.Read<WayEdgeComponent>(edge).GetOppositeEntity(newest);
            // Several neighbours may qualify; the order of the edges decides, as the first match
            // returns.
            if (entities.SideOf(neighbour) == owner
                && _config.IsStronger(entities.KindOf(neighbour), entities.KindOf(newest))
                && entities.LevelOf(neighbour).IsNextUpgradeAddedWay())
            {
                return state.Pass(new TransferUpgradeData(neighbour));
            }
        }

        return Status.Break;
    }
}
