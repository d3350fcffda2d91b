namespace Wayhold.Game.Battle;

/// <summary>Marks the entities of the heal spell.</summary>
public record struct HealSpellComponent : ISpellComponent;
