namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="HealthComponent"/> to its views.</summary>
public sealed class HealthViewUpdateSystem : EntityViewUpdateSystem<HealthComponent>;
