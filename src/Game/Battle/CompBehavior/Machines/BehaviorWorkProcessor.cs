namespace Wayhold.Game.Battle;

/// <summary>The base of every processor. What must last between frames lives in the work, never here.</summary>
public abstract class BehaviorWorkProcessor<TWork> : IBehaviorWorkProcessor<TWork>
    where TWork : IBehaviorWork
{
    public abstract Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work);

    public virtual void OnStartRunning(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work)
    {
    }

    public virtual void OnStopRunning(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work)
    {
    }
}
