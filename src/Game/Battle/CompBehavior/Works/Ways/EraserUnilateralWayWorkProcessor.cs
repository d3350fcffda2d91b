namespace Wayhold.Game.Battle;

/// <summary>Passes on the first own way that is not answered from its other end, to be erased.</summary>
public sealed class EraserUnilateralWayWorkProcessor : BehaviorWorkProcessor<EraserUnilateralWayWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, EraserUnilateralWayWork work)
    {
        foreach (var building in entities.WayEnds())
        {
            if (entities.SideOf(building) == owner && entities.FindOneWayDirection(building) is >= 0 and var index)
                return state.Pass(new TransferWayData(building, Entity.Null, index));
        }

        return Status.Break;
    }
}
