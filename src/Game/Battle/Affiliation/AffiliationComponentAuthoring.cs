namespace Wayhold.Game.Battle;

/// <summary>Gives the entity of its node a side.</summary>
public sealed class AffiliationComponentAuthoring : PrimitiveAuthoring<AffiliationComponent>;
