namespace Wayhold.Game.Battle;

/// <summary>Makes the entity of its node a build point.</summary>
public sealed class BuildPointComponentAuthoring : PrimitiveAuthoring<BuildPointComponent>;
