/*
 * Drives the registered states from a status component that holds the current, last and requested
 * state. Starting moves a machine to its default state, an update performs a pending switch and
 * then runs the current state, and stopping exits it. States must be registered before the start,
 * since they are looked up by key without a fallback.
 */
namespace Wayhold.Game.Entities;

/// <summary>Runs one state machine for each entity that carries <typeparamref name="TFilter"/>.</summary>
/// <remarks>Nothing switches directly: a request is written to the status and met at the next update.</remarks>
public abstract class StateMachineKernelSystem<TStatus, TStateId, TFilter> : EntitySystem
    where TStatus : struct, IStateMachineStatus<TStateId>
    where TStateId : notnull
    where TFilter : IComponent
{
    private readonly OrderedDictionary<TStateId, IState<TStatus, TStateId>> _states = [];
    private readonly List<Entity> _machines = [];
    /// <summary>
    /// Held back until all machines have run, so a state that reads another machine's stored status
    /// sees the one from before this update.
    /// </summary>
    private readonly List<(Entity Entity, TStatus Status)> _results = [];

    /// <summary>
    /// A duplicate key throws; registration order is the order of the OnStartRunning and
    /// OnStopRunning calls.
    /// </summary>
    protected void RegisterState(TStateId key, IState<TStatus, TStateId> state) => _states.Add(key, state);

    protected override void OnStart()
    {
        foreach (var entity in ListMachines())
        {
            var status = Entities.Read<TStatus>(entity);
            MoveTo(ref status, status.Default);
            foreach (var state in _states.Values)
                state.OnStartRunning(Entities, entity, ref status);
            _states[status.Current].Enter(Entities, entity, ref status);
            Entities.Set(entity, status);
        }
    }

    protected override void OnUpdate()
    {
        _results.Clear();
        foreach (var entity in ListMachines())
        {
            var status = Entities.Read<TStatus>(entity);
            if (status.IsNeedSwitch<TStatus, TStateId>())
            {
                _states[status.Current].Exit(Entities, entity, ref status);
                // Next is read after Exit, so Exit can still redirect the switch. With Current A
                // and Next B, this leaves Last A, Current B and Next empty; a request made by B's
                // Enter then survives until the next update.
                MoveTo(ref status, status.Next);
                _states[status.Current].Enter(Entities, entity, ref status);
            }

            _states[status.Current].Run(Entities, entity, ref status);
            _results.Add((entity, status));
        }

        foreach (var (entity, status) in _results)
            Entities.Set(entity, status);
    }

    protected override void OnStop()
    {
        foreach (var entity in ListMachines())
        {
            var status = Entities.Read<TStatus>(entity);
            _states[status.Current].Exit(Entities, entity, ref status);
            foreach (var state in _states.Values)
                state.OnStopRunning(Entities, entity, ref status);
            Entities.Set(entity, status);
        }
    }

    /// <summary>
    /// The right side is evaluated first, so Last receives the old Current.
    /// </summary>
    private static void MoveTo(ref TStatus status, TStateId state) =>
        (status.Last, status.Current, status.Next) = (status.Current, state, status.Empty);

    private List<Entity> ListMachines() => Query().With<TStatus>().With<TFilter>().CopyTo(_machines);
}
