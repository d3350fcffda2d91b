namespace Wayhold.Game.Battle;

/// <summary>Spends a selection on nothing.</summary>
public sealed class SkipBehaviorWork() : BehaviorWork("skip");
