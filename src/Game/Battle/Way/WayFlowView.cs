using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Runs a way's chevrons as its units walk. A blocked preview has none, and ends in a stop sign.</summary>
public sealed class WayFlowView(Ribbon firstLine, Ribbon secondLine, Node stopSign)
    : EntityComponentViewUnmanaged<WayEdgeBuilderComponent>
{
    protected override void OnUpdateData(ref WayEdgeBuilderComponent data)
    {
        firstLine.HasRoundEnd = data.dates[0].id == data.dates[1].id;
        stopSign.IsActive = !data.available;
        stopSign.Position = data.dates[1].position;
        Point(data);
    }

    // Turning a way between friends changes its buildings, and nothing on the way itself.
    protected override void OnLateUpdate()
    {
        if (!isForceUpdate)
            Point(LastData);
    }

    private void Point(in WayEdgeBuilderComponent way)
    {
        secondLine.Flow = RibbonFlow.Backward;
        firstLine.Flow = !way.available ? RibbonFlow.None
            : way.isBuilding || IsSentAlongByFirstEnd() ? RibbonFlow.Forward
            : RibbonFlow.Backward;
    }

    private bool IsSentAlongByFirstEnd()
    {
        var (entities, edge) = (EntityView.EntityManager, EntityView.Entity);
        return entities.TryGetComponent(edge, out WayEdgeComponent way)
            && way.joins.Count > 0
            && entities.IsBuilding(way.joins[0])
            && entities.Read<WayNodeComponent>(way.joins[0]).TryFindNodeDirectedByEdge(edge, out _);
    }
}
