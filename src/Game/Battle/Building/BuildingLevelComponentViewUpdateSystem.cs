namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="BuildingLevelComponent"/> to its views.</summary>
public sealed class BuildingLevelComponentViewUpdateSystem : EntityViewUpdateSystem<BuildingLevelComponent>;
