using Wayhold.Engine.Rendering;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>Gives a building the shape of its level, and faces it to the camera however it was placed.</summary>
internal sealed class BuildingShapeView(BuildingShape[] levels, Model model, Node banner, Jolts jolts)
    : EntityComponentViewUnmanaged<BuildingLevelComponent>
{
    protected override void OnUpdateData(ref BuildingLevelComponent data)
    {
        (model.Mesh, banner.LocalPosition) = levels[Math.Clamp(data.level, 1, levels.Length) - 1];
        if (isForceUpdate)
            Node.Rotation = Quaternion.Identity;
        else
            jolts.Spring();
    }
}
