namespace Wayhold.Game.Battle;

/// <summary>The spells. They follow the opponent, so that its casts take effect in the same frame.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
[RunsAfter<CompBehaviorSystemGroup>]
public sealed class SpellSystemGroup : SystemGroup;
