using Wayhold.Engine.Rendering;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>Lets a unit grow a little with its troops, and keeps its count above its head on a plate that fits.</summary>
internal sealed class TroopSizeView(Node body, float height, FieldPlate plate) : EntityComponentViewUnmanaged<HealthComponent>
{
    protected override void OnUpdateData(ref HealthComponent data)
    {
        var scale = Math.Clamp(0.72f + 0.1f * float.Log2(Math.Max(data.value, 1)), 0.95f, 1.45f);
        body.LocalScale = new Vector3(scale);
        plate.Node.LocalPosition = Vector3.UnitY * height * scale;
        plate.Size = plate.Size with { X = data.value switch { < 10 => 0.5f, < 100 => 0.7f, _ => 0.92f } };
    }
}
