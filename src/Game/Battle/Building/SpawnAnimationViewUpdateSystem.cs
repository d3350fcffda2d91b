namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="SpawnAnimationComponent"/> to its views.</summary>
public sealed class SpawnAnimationViewUpdateSystem : EntityViewUpdateSystem<SpawnAnimationComponent>;
