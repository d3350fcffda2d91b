namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="WayNodeComponent"/> to its views.</summary>
public sealed class WayNodeComponentViewUpdateSystem : EntityViewUpdateSystem<WayNodeComponent>;
