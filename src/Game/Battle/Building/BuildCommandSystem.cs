/*
 * Turns a BuildCommand into one of two changes to its target: a live build point is queued for
 * destruction and replaced by a new building, or a building below its top level gains a level.
 * Execute tries building first and upgrading only when that fails. A command that fits neither
 * changes nothing and raises no cue.
 */
namespace Wayhold.Game.Battle;

/// <summary>Builds on build points and upgrades buildings.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>(Placement.First)]
public sealed class BuildCommandSystem : CommandSystemManaged<BuildCommand>
{
    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    protected override void Execute(BuildCommand command)
    {
        if (TryBuild(command))
            _cues.Raise(BattleCue.Built, Entities.SideOf(command.target));
        else if (TryUpgrade(command))
            _cues.Raise(BattleCue.Upgraded, Entities.SideOf(command.target));
    }

    private bool TryBuild(BuildCommand command)
    {
        // A point that has been built on lingers for a frame, already queued for destruction.
        var point = command.target;
        if (!Entities.Has<BuildPointComponent>(point) || !Entities.IsAlive(point))
            return false;

        Entities.QueueDestruction(point);
        // The building takes its place and side from the point, which can still be read because
        // its destruction is only queued.
        var building = Entities.ViewManager().LazyInstantiate()
            .SetKey(command.request.ToString())
            .SetData(EntityTransform.At(Entities.PositionOf(point)))
            .SetData(Entities.Read<AffiliationComponent>(point))
            .SetData(new BuildingBuildTime { time = Time.Elapsed })
            .SetData(new SpawnAnimationComponent { isShowRequest = true });
        if (Entities.TryGetComponent<LevelGuidComponent>(point, out var identity))
            building.AddData(identity);
        return true;
    }

    private bool TryUpgrade(BuildCommand command)
    {
        if (!Entities.TryGetComponent<BuildingLevelComponent>(command.target, out var level) || !level.IsCanUpgrade())
            return false;

        Entities.Get<BuildingLevelComponent>(command.target).level++;
        ref var health = ref Entities.Get<HealthComponent>(command.target);
        // The cast drops the fraction: a factor of 1.5 takes a ceiling of 15 to 22. Only the
        // ceiling grows; health.value stays as it was.
        health.max = (int)(level.growthFactor * health.max);
        return true;
    }
}
