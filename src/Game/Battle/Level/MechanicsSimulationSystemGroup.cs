namespace Wayhold.Game.Battle;

/// <summary>The rules of the field: building, ways, spawning, units, capture and, last, the win check.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
public sealed class MechanicsSimulationSystemGroup : SystemGroup;
