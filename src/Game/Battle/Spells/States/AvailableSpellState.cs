namespace Wayhold.Game.Battle;

/// <summary>Waits for a cast.</summary>
public sealed class AvailableSpellState : State<SpellMachineStatus, SpellStateType>;
