/*
 * Scans the build points in query order and hands the first one that belongs to the side to the
 * final work, or breaks when there is none.
 */
namespace Wayhold.Game.Battle;

/// <summary>Passes on the side's first build point.</summary>
public sealed class FindFreePlaceProcessor : BehaviorWorkProcessor<FindFreePlaceWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, FindFreePlaceWork work)
    {
        foreach (var point in entities.BuildPoints())
        {
            if (entities.SideOf(point) == owner)
                return state.Pass(new TransferBuildPointData(point));
        }

        return Status.Break;
    }
}
