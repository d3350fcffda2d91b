namespace Wayhold.Game.Battle;

/// <summary>Marks the entities of the haste spell.</summary>
public record struct DecreaseSpawnCooldownSpellComponent : ISpellComponent;
