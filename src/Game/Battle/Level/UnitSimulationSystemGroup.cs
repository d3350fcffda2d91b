namespace Wayhold.Game.Battle;

/// <summary>What units do: arrive, fight, merge and, last, walk.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
public sealed class UnitSimulationSystemGroup : SystemGroup;
