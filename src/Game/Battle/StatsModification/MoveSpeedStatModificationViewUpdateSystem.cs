namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="MoveSpeedStatModificationComponent"/> to its views.</summary>
public sealed class MoveSpeedStatModificationViewUpdateSystem
    : EntityViewUpdateSystem<MoveSpeedStatModificationComponent>;
