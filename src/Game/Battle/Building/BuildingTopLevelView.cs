using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Takes the upgrade marker away with the last upgrade, of which no change of gold tells.</summary>
public sealed class BuildingTopLevelView(FieldMark upgradeMarker) : EntityComponentViewUnmanaged<BuildingLevelComponent>
{
    protected override void OnUpdateData(ref BuildingLevelComponent data)
    {
        if (!data.IsCanUpgrade())
            upgradeMarker.Node.IsActive = false;
    }
}
