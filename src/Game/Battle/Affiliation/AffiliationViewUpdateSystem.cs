namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="AffiliationComponent"/> to its views.</summary>
public sealed class AffiliationViewUpdateSystem : EntityViewUpdateSystem<AffiliationComponent>;
