/*
 * Passes the state machine's calls on to overloads that also receive the entity's TData component
 * by reference, so a subclass can change its data in place. The public overrides are sealed;
 * subclasses override the protected overloads, whose empty bodies let a state leave out the steps
 * it has no use for. The entity must carry TData, which SpellSystem ensures by adding both the
 * spell's component and a ManualTimer.
 */
namespace Wayhold.Game.Battle;

/// <summary>A state of a spell that works on one component of the spell's entity.</summary>
public abstract class SpellState<TConfig, TData>(EntityWorld world, TConfig config)
    : State<SpellMachineStatus, SpellStateType>
    where TConfig : SpellConfig
    where TData : struct, IComponent
{
    protected TConfig Config { get; } = config;

    /// <summary>
    /// Read from the world at each use, because a state object lives on across frames.
    /// </summary>
    protected float DeltaTime => world.DeltaTime;

    public sealed override void Run(EntityManager entities, Entity entity, ref SpellMachineStatus status) =>
        Run(entities, entity, ref status, ref entities.Get<TData>(entity));

    public sealed override void Enter(EntityManager entities, Entity entity, ref SpellMachineStatus status) =>
        Enter(entities, entity, ref status, ref entities.Get<TData>(entity));

    public sealed override void Exit(EntityManager entities, Entity entity, ref SpellMachineStatus status) =>
        Exit(entities, entity, ref status, ref entities.Get<TData>(entity));

    protected virtual void Run(EntityManager entities, Entity spell, ref SpellMachineStatus status, ref TData data)
    {
    }

    protected virtual void Enter(EntityManager entities, Entity spell, ref SpellMachineStatus status, ref TData data)
    {
    }

    protected virtual void Exit(EntityManager entities, Entity spell, ref SpellMachineStatus status, ref TData data)
    {
    }

    /// <summary>Advances the spell's one timer by this frame, and tells whether it expired.</summary>
    protected bool TickTimer(EntityManager entities, Entity spell) => entities.Get<ManualTimer>(spell).Tick(DeltaTime);
}
