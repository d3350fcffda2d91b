namespace Wayhold.Game.Battle;

/// <summary>The damage that each of a unit's troops deals.</summary>
public record struct DamageComponent : IComponent
{
    public float unitDamage;
    public float buildingDamage;

    public void SetFactor(float factor) =>
        (unitDamage, buildingDamage) = (unitDamage * factor, buildingDamage * factor);
}
