namespace Wayhold.Game.Battle;

/// <summary>Looks for a neutral destination, or one whose kind the starting building beats.</summary>
public abstract class StrongToWeakWorkProcessor<TWork> : WayWorkProcessor<TWork>
    where TWork : WayWork
{
    private readonly CompBehaviorConfig _config = WorldResolver.Resolve<CompBehaviorConfig>();

    protected override bool InnerForFilter(EntityManager entities, TWork work, Entity first, Entity second) =>
        entities.SideOf(second) == AffiliationConstantID.Neutral || Beats(entities, first, second);

    protected bool Beats(EntityManager entities, Entity building, Entity other) =>
        _config.IsStronger(entities.KindOf(building), entities.KindOf(other));
}
