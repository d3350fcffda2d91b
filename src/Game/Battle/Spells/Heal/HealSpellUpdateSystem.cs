namespace Wayhold.Game.Battle;

/// <summary>Pushes the data of the heal spell to its button.</summary>
public sealed class HealSpellUpdateSystem : EntityViewUpdateSystem<HealSpellComponent>;
