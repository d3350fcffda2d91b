/*
 * Drives the behaviour machines of each CompBehaviorComponent through a cycle of waiting,
 * selecting and acting. While a machine has no active state its timer runs; when it fires, the
 * states' conditions are tested and one passing state is drawn by weight. That state's final work
 * is executed on each run until it reports Complete, which sends the machine back to waiting.
 * Conditions hand their findings to the final work through the state's transfer list, so that list
 * must be emptied between selections. OnStart and OnStop call the works' start and stop hooks
 * around this cycle.
 */
using System.Runtime.InteropServices;

namespace Wayhold.Game.Battle;

/// <summary>Runs the machines of every side that the computer plays.</summary>
[UpdateIn<CompBehaviorSystemGroup>]
public sealed class CompBehaviorSystem : EntitySystem
{
    private readonly BehaviorWorkProcessors _workProcessors = new();
    private readonly List<int> _candidates = [];
    private readonly List<float> _candidateWeights = [];

    protected override void OnCreate() => Require<EntityViewManager>();

    protected override void OnStart()
    {
        foreach (var (machine, owner) in ListMachines())
        {
            machine.ActiveState = BehaviorMachine.NoState;
            machine.UpdateTimer.currentTime = machine.StartTimeOffset;
            foreach (var (state, work) in WorksOf(machine))
                _workProcessors.For(work).OnStartRunning(Entities, state, owner, work);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var side in Query<CompBehaviorComponent>())
        {
            foreach (var machine in side.First.behaviorMachines)
            {
                if (!machine.IsEnabled)
                    continue;

                Run(machine, side.First.owner);
                if (machine.IsBlocker)
                    return;
            }
        }
    }

    protected override void OnStop()
    {
        foreach (var (machine, owner) in ListMachines())
        {
            machine.IsEnabled = false;
            foreach (var (state, work) in WorksOf(machine))
                _workProcessors.For(work).OnStopRunning(Entities, state, owner, work);
            foreach (var state in machine.States)
                state.transfer.Clear();
        }
    }

    /// <summary>
    /// Final works are included: a state with works A and B and final work C yields three pairs,
    /// and one without works yields one.
    /// </summary>
    private static IEnumerable<(BehaviorState State, IBehaviorWork Work)> WorksOf(BehaviorMachine machine) =>
        machine.States.SelectMany(state => (state.Works ?? []).Append(state.FinalWork).Select(work => (state, work)));

    private IEnumerable<(BehaviorMachine Machine, AffiliationConstantID Owner)> ListMachines() =>
        from entity in Query<CompBehaviorComponent>().CopyTo([])
        let side = Entities.Read<CompBehaviorComponent>(entity)
        from machine in side.behaviorMachines
        select (machine, side.owner);

    private void Run(BehaviorMachine machine, AffiliationConstantID owner)
    {
        // The timer ticks only when no state is active, because && stops at a failed first test. A
        // state drawn here starts acting in the same call.
        if (machine.ActiveState == BehaviorMachine.NoState && machine.UpdateTimer.Tick(DeltaTime))
            SelectState(machine, owner);

        if (machine.TryGetActiveState(out var state) && Execute(state, owner, state.FinalWork) == Status.Complete)
            ResetState(machine, state);
    }

    private void SelectState(BehaviorMachine machine, AffiliationConstantID owner)
    {
        machine.ActiveState = GetAvailableState(machine, owner);
        if (machine.ActiveState == BehaviorMachine.NoState && machine.IsQuitIsAllFalse)
            machine.IsEnabled = false;

        // Conditions can leave records in states that then fail or lose the draw. Left there, they
        // would be found first after a later selection, as lookups take the oldest record of a
        // type. With NoState, which is -1, every list is cleared.
        for (var index = 0; index < machine.States.Length; index++)
        {
            if (index != machine.ActiveState)
                machine.States[index].transfer.Clear();
        }
    }

    private static void ResetState(BehaviorMachine machine, BehaviorState state)
    {
        machine.ActiveState = BehaviorMachine.NoState;
        state.transfer.Clear();
        if (state.IsBreakState)
            machine.IsEnabled = false;
    }

    /// <summary>Draws by weight among the states whose conditions hold.</summary>
    private int GetAvailableState(BehaviorMachine machine, AffiliationConstantID owner)
    {
        _candidates.Clear();
        _candidateWeights.Clear();
        for (var index = 0; index < machine.States.Length; index++)
        {
            var state = machine.States[index];
            // Conditions add to currentWeight, so the sum must start afresh from Weight.
            state.ResetWeight();
            if (!IsSatisfiesAll(state, owner))
                continue;

            _candidates.Add(index);
            _candidateWeights.Add(state.currentWeight);
        }

        // The draw gives a place in the two parallel lists, not a state index: if states 0 and 2
        // pass, a draw of 1 means state 2.
        var drawn = EngineHelper.GetRandomByProbability(CollectionsMarshal.AsSpan(_candidateWeights));
        return drawn < 0 ? BehaviorMachine.NoState : _candidates[drawn];
    }

    /// <summary>
    /// Only Break fails a condition. Testing stops there, so later works neither run nor add
    /// weight; a state without works passes.
    /// </summary>
    private bool IsSatisfiesAll(BehaviorState state, AffiliationConstantID owner)
    {
        foreach (var work in state.Works ?? [])
        {
            if (Execute(state, owner, work) == Status.Break)
                return false;
        }

        return true;
    }

    private Status Execute(BehaviorState state, AffiliationConstantID owner, IBehaviorWork work) =>
        _workProcessors.For(work).Execute(Entities, state, owner, work);
}
