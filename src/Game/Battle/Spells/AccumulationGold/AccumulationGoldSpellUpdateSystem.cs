namespace Wayhold.Game.Battle;

/// <summary>Pushes the data of the gold spell to its button.</summary>
public sealed class AccumulationGoldSpellUpdateSystem : EntityViewUpdateSystem<AccumulationGoldSpellComponent>;
