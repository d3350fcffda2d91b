namespace Wayhold.Game.Entities;

/// <summary>One state of a machine. It serves every entity, so what it knows of one lives in components.</summary>
public interface IState<TStatus, TStateId>
    where TStatus : struct, IStateMachineStatus<TStateId>
{
    void OnStartRunning(EntityManager entities, Entity entity, ref TStatus status);

    void OnStopRunning(EntityManager entities, Entity entity, ref TStatus status);

    void Run(EntityManager entities, Entity entity, ref TStatus status);

    void Enter(EntityManager entities, Entity entity, ref TStatus status);

    void Exit(EntityManager entities, Entity entity, ref TStatus status);
}
