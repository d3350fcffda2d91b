using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Shows health as the filled share of a plate.</summary>
public sealed class HealthComponentViewShader(FieldPlate bar) : EntityComponentViewUnmanaged<HealthComponent>
{
    protected override void OnUpdateData(ref HealthComponent data) => bar.Fill = (float)data.value / data.max;
}
