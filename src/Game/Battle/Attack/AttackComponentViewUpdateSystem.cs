namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="AttackComponent"/> to its views.</summary>
public sealed class AttackComponentViewUpdateSystem : EntityViewUpdateSystem<AttackComponent>;
