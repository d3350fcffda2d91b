namespace Wayhold.Game.Battle;

/// <summary>A processor that receives its work as the type that it is.</summary>
public interface IBehaviorWorkProcessor<in TWork> : IBehaviorWorkProcessor
    where TWork : IBehaviorWork
{
    Type IBehaviorWorkProcessor.WorkType => typeof(TWork);

    Status Execute(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    void OnStartRunning(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    void OnStopRunning(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    // A work of another type is refused by the cast, not passed on as absent: a processor that does not read its
    // work, such as the one that quits, would report a work it never did as complete, and the others would fail on
    // nothing, far from the cause.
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
