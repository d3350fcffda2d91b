namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="GateComponent"/> to its views.</summary>
public sealed class GateComponentViewUpdateSystem : EntityViewUpdateSystem<GateComponent>;
