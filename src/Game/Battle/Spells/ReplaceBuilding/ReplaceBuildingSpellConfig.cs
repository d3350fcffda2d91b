namespace Wayhold.Game.Battle;

/// <summary>Turns a random building of the other side into one of another kind.</summary>
public sealed class ReplaceBuildingSpellConfig : SpellConfig;
