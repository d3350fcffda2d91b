namespace Wayhold.Game.Battle;

/// <summary>The level's systems have stopped, and its entities are about to go.</summary>
public sealed class LevelEndSignal;
