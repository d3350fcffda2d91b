/*
 * Routes a state's three entry points through Apply, which hands the matching overload a copy of
 * the entity's TData. A derived state overrides the overloads that take the data and edits it by
 * reference. The status is not stored here; its changes go back to the caller through the ref.
 */
namespace Wayhold.Game.Entities;

/// <summary>A state that works on a copy of one component, which is written back only if it has changed.</summary>
public abstract class StateDataHandler<TStatus, TStateId, TData> : State<TStatus, TStateId>
    where TStatus : struct, IStateMachineStatus<TStateId>
    where TData : struct, IComponent
{
    private delegate void Step(EntityManager entities, Entity entity, ref TStatus status, ref TData data);

    /// <summary>
    /// Cached because converting the method to a delegate allocates, and Run is called on every
    /// update; Enter and Exit convert anew at each switch.
    /// </summary>
    private Step RunStep => field ??= Run;

    public override void Run(EntityManager entities, Entity entity, ref TStatus status) =>
        Apply(RunStep, entities, entity, ref status);

    public override void Enter(EntityManager entities, Entity entity, ref TStatus status) =>
        Apply(Enter, entities, entity, ref status);

    public override void Exit(EntityManager entities, Entity entity, ref TStatus status) =>
        Apply(Exit, entities, entity, ref status);

    protected virtual void Run(EntityManager entities, Entity entity, ref TStatus status, ref TData data) { }

    protected virtual void Enter(EntityManager entities, Entity entity, ref TStatus status, ref TData data) { }

    protected virtual void Exit(EntityManager entities, Entity entity, ref TStatus status, ref TData data) { }

    private static void Apply(Step step, EntityManager entities, Entity entity, ref TStatus status)
    {
        var before = entities.Read<TData>(entity);
        var data = before;
        step(entities, entity, ref status, ref data);
        // Once the copy differs, the whole of it is stored, overwriting anything the step itself
        // wrote to this component through the entity manager.
        if (!EqualityComparer<TData>.Default.Equals(before, data))
            entities.Set(entity, data);
    }
}
