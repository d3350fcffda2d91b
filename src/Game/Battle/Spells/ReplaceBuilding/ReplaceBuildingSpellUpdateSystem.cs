namespace Wayhold.Game.Battle;

/// <summary>Pushes the data of the swap spell to its button.</summary>
public sealed class ReplaceBuildingSpellUpdateSystem : EntityViewUpdateSystem<ReplaceBuildingSpellComponent>;
