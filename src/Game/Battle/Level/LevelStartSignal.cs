namespace Wayhold.Game.Battle;

/// <summary>The start countdown is over.</summary>
public sealed class LevelStartSignal;
