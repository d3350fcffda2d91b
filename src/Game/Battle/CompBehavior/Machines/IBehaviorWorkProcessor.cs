namespace Wayhold.Game.Battle;

/// <summary>Evaluates or performs one type of work, for every machine and side.</summary>
public interface IBehaviorWorkProcessor
{
    Type WorkType { get; }

    /// <summary>
    /// A condition fails with <see cref="Status.Break"/> and holds otherwise. A final work ends its state with
    /// <see cref="Status.Complete"/> and is otherwise run again in the next frame.
    /// </summary>
    Status Execute(EntityManager entities, BehaviorState state, AffiliationConstantID owner, object work);

    void OnStartRunning(EntityManager entities, BehaviorState state, AffiliationConstantID owner, object work);

    void OnStopRunning(EntityManager entities, BehaviorState state, AffiliationConstantID owner, object work);
}
