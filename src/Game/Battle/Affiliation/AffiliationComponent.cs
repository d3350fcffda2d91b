namespace Wayhold.Game.Battle;

/// <summary>The side that owns an entity.</summary>
public record struct AffiliationComponent(AffiliationConstantID value) : IPackComponent
{
    public AffiliationConstantID value = value;
}
