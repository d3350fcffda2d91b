namespace Wayhold.Game.Entities;

/// <summary>Pushes timers that are components of their own, such as a spell's cooldown.</summary>
public sealed class ManualTimerViewUpdateSystem : EntityViewUpdateSystem<ManualTimer>;
