namespace Wayhold.Game.Battle;

/// <summary>A level has been built and its systems run.</summary>
public sealed class LevelPrepareSignal;
