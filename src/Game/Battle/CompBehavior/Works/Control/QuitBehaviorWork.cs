namespace Wayhold.Game.Battle;

/// <summary>The final work of a break state that only switches its machine off.</summary>
public sealed class QuitBehaviorWork() : BehaviorWork("quit");
