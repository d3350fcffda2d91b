namespace Wayhold.Game.Battle;

/// <summary>Pushes the data of the fireball spell to its button.</summary>
public sealed class DestroyBuildingSpellUpdateSystem : EntityViewUpdateSystem<DestroyBuildingSpellComponent>;
