namespace Wayhold.Game.Battle;

/// <summary>Which two sides the balance of power compares, and how often.</summary>
public record struct BuildingHealthCounterSystemComponent : IComponent
{
    public AffiliationConstantID first;
    public AffiliationConstantID second;
    public float updateInterval;
}
