namespace Wayhold.Game.Battle;

/// <summary>Marks the entities of the swap spell.</summary>
public record struct ReplaceBuildingSpellComponent : ISpellComponent;
