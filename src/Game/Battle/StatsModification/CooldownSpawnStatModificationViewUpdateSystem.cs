namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="CooldownSpawnStatModificationComponent"/> to its views.</summary>
public sealed class CooldownSpawnStatModificationViewUpdateSystem
    : EntityViewUpdateSystem<CooldownSpawnStatModificationComponent>;
