namespace Wayhold.Game.Battle;

/// <summary>Turns the player's gestures into commands, which the mechanics execute in the same frame.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
[RunsBefore<MechanicsSimulationSystemGroup>]
public sealed class InputSystemGroup : SystemGroup;
