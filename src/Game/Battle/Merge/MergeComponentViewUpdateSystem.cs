namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="MergeComponent"/> to its views.</summary>
public sealed class MergeComponentViewUpdateSystem : EntityViewUpdateSystem<MergeComponent>;
