namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="WayEdgeBuilderComponent"/> to its views.</summary>
public sealed class WayNodeBuilderComponentViewUpdateSystem : EntityViewUpdateSystem<WayEdgeBuilderComponent>;
