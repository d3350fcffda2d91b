namespace Wayhold.Game.Meta;

/// <summary>The player has seen a defeat and goes on.</summary>
public sealed class LevelLoseSignal;
