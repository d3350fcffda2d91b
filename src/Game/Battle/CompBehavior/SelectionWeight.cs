namespace Wayhold.Game.Battle;

/// <summary>A kind of building and how likely it is to be picked.</summary>
public record struct SelectionWeight([property: EntityKeyFixed] FixedKey key, float value);
