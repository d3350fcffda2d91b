namespace Wayhold.Game.Battle;

/// <summary>Pushes each spell's state to its button.</summary>
public sealed class SpellMachineStatusUpdateSystem : EntityViewUpdateSystem<SpellMachineStatus>;
