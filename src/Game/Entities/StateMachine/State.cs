/*
 * Gives the IState callbacks empty bodies, so a concrete state overrides just what it needs and
 * need not call the base. The status is passed by reference, so setting Next in a callback changes
 * the caller's status.
 */
namespace Wayhold.Game.Entities;

/// <summary>A state that does nothing but what it overrides.</summary>
public abstract class State<TStatus, TStateId> : IState<TStatus, TStateId>
    where TStatus : struct, IStateMachineStatus<TStateId>
{
    public virtual void Run(EntityManager entities, Entity entity, ref TStatus status) { }

    public virtual void Enter(EntityManager entities, Entity entity, ref TStatus status) { }

    public virtual void Exit(EntityManager entities, Entity entity, ref TStatus status) { }

    public virtual void OnStartRunning(EntityManager entities, Entity entity, ref TStatus status) { }

    public virtual void OnStopRunning(EntityManager entities, Entity entity, ref TStatus status) { }
}
