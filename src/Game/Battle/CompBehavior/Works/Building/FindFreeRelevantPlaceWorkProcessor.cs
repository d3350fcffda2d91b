namespace Wayhold.Game.Battle;

/// <summary>Passes on the newest building of another side, and the last own build point in sight of it.</summary>
public sealed class FindFreeRelevantPlaceWorkProcessor : BehaviorWorkProcessor<FindFreeRelevantPlaceWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, FindFreeRelevantPlaceWork work)
    {
        var newest = entities.FindNewestBuilding(owner, isOfSide: false);
        if (newest.IsNull)
            return Status.Break;

        state.transfer.Add(new TransferLastBuildingData(newest));
        var chosen = Entity.Null;
        foreach (var point in entities.BuildPoints())
        {
            if (entities.SideOf(point) == owner && !entities.IsLineBlocked(point, newest, owner))
                chosen = point;
        }

        return chosen.IsNull ? Status.Break : state.Pass(new TransferBuildPointData(chosen));
    }
}
