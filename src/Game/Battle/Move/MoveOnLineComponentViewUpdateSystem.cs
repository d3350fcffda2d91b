namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="MoveOnLineComponent"/> to its views.</summary>
public sealed class MoveOnLineComponentViewUpdateSystem : EntityViewUpdateSystem<MoveOnLineComponent>;
