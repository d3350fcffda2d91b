namespace Wayhold.Game.Battle;

/// <summary>The share of one kind of attacker's damage that is resisted.</summary>
public record struct ResistanceStat([property: EntityKeyFixed] FixedKey target, float factor);
