namespace Wayhold.Game.Battle;

/// <summary>A processor that receives its work as the type that it is.</summary>
public interface IBehaviorWorkProcessor<in TWork> : IBehaviorWorkProcessor
    where TWork : IBehaviorWork
{
    Type IBehaviorWorkProcessor.WorkType => typeof(TWork);

    Status Execute(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    void OnStartRunning(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    void OnStopRunning(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    Status IBehaviorWorkProcessor.Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, object work) =>
        Execute(entities, state, owner, (TWork)work);

    void IBehaviorWorkProcessor.OnStartRunning(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, object work) =>
        OnStartRunning(entities, state, owner, (TWork)work);

    void IBehaviorWorkProcessor.OnStopRunning(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, object work) =>
        OnStopRunning(entities, state, owner, (TWork)work);
}
