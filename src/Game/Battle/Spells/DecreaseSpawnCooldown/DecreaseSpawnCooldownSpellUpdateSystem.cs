namespace Wayhold.Game.Battle;

/// <summary>Pushes the data of the haste spell to its button.</summary>
public sealed class DecreaseSpawnCooldownSpellUpdateSystem
    : EntityViewUpdateSystem<DecreaseSpawnCooldownSpellComponent>;
