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
        secondLine.Flow = RibbonFlow.Backward;
        firstLine.Flow = !data.available ? RibbonFlow.None
            : data.isReversed ? RibbonFlow.Backward
            : RibbonFlow.Forward;
    }
}
