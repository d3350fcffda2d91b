namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="WayNodeComponent"/> to its views.</summary>
public sealed class WayNodeComponentViewUpdateSystem : EntityViewUpdateSystem<WayNodeComponent>
{
    // The spawn timers run in every frame; what is shown is how many ways are in use.
    protected override bool LooksDifferent(in WayNodeComponent before, in WayNodeComponent now) =>
        before.nodeDirections.Count != now.nodeDirections.Count;
}
