namespace Wayhold.Game.Meta;

/// <summary>The player wants to play the current level.</summary>
public sealed class LevelStartRequestSignal;
