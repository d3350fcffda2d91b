namespace Wayhold.Game.Battle;

/// <summary>The share of one kind of attacker's damage that is resisted.</summary>
public record struct ResistanceStat(FixedKey target, float factor);
