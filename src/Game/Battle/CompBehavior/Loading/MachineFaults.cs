/*
 * Checks parsed machines without running them and yields readable messages, numbering machines and
 * states from 1. Of walks the machines lazily, and FindFault stops at a state's first fault: a
 * missing final work, then a faulty condition, then a final work whose conditions cannot supply
 * its input. The checks match on work types, so a new kind of final work has to be added to
 * FindFaultOfFinalWork or it is reported as unusable.
 */
namespace Wayhold.Game.Battle;

/// <summary>Finds the slips in authored machines that would otherwise show only in the middle of a battle.</summary>
internal static class MachineFaults
{
    /// <summary>The first fault of each faulty state, with the state's place in the file.</summary>
    public static IEnumerable<string> Of(IEnumerable<BehaviorMachine?> machines)
    {
        foreach (var (machineIndex, machine) in machines.Index())
        {
            // The pattern fails both for a null machine and for null States.
            if (machine?.States is not { } states)
            {
                yield return $"Machine {machineIndex + 1} has no states.";
                continue;
            }

            foreach (var (stateIndex, state) in states.Index())
            {
                if (FindFault(state) is { } fault)
                    yield return $"Machine {machineIndex + 1}, state {stateIndex + 1}: {fault}";
            }
        }
    }

    private static string? FindFault(BehaviorState? state)
    {
        if (state?.FinalWork is null)
            return "it has no final work.";

        var works = state.Works ?? [];
        // Select is lazy, so checking stops at the first faulty work, and the final work is judged
        // only if none is found.
        return works.Select(FindFaultOfCondition).FirstOrDefault(fault => fault is not null)
            ?? FindFaultOfFinalWork(state.FinalWork, works);
    }

    /// <summary>
    /// Looks at one work by itself; how the works fit together is judged later, with the final
    /// work.
    /// </summary>
    private static string? FindFaultOfCondition(IBehaviorWork? work) => work switch
    {
        null => "one of its works is null.",
        SelectBuildingTypeWork { BuildBuildingSelector: var selector } when !Enum.IsDefined(selector) =>
            $"'{work.Key}' needs a selector: Strong or Random.",
        SpellWork { ValueWeightAmountSpells: null or [] } => $"'{work.Key}' needs a number of casts to draw.",
        _ => null,
    };

    private static string? FindFaultOfFinalWork(IBehaviorWork finalWork, IBehaviorWork[] works)
    {
        // Building needs both a place and a kind. A Strong selector counts only after
        // FindFreeRelevantPlaceWork, so a state that lists the selector first is reported, and the
        // reverse order passes.
        return finalWork switch
        {
            BuildBuildingWork => Needs(works.Any(FindsPlace) && ChoosesKind(works)),
            UpgradeBuildingWorker => Needs(works.Any(FindsUpgrade)),
            PlaceBuildingWayWork => Needs(works.Any(work => work is WayWork or EraserUnilateralWayWork)),
            ApplySpellWork => Needs(works.Any(work => work is SpellWork)),
            SkipBehaviorWork or QuitBehaviorWork => null,
            _ => $"'{finalWork.Key}' cannot be a state's final work.",
        };

        string? Needs(bool isSupplied) =>
            isSupplied ? null : $"it ends in '{finalWork.Key}' without the works that find what it needs.";
    }

    private static bool FindsPlace(IBehaviorWork work) => work is FindFreePlaceWork or FindFreeRelevantPlaceWork;

    private static bool FindsUpgrade(IBehaviorWork work) =>
        work is SelectRandomBuildingWork or FindBuildingWithOppositeWayWork or UpgradeRelevantBuildingWork;

    /// <summary>A counter can be chosen only after the work that finds the building to counter.</summary>
    private static bool ChoosesKind(IBehaviorWork[] works) =>
        works.Any(work => work is FindUniqueBuildingWork
            or SelectBuildingTypeWork { BuildBuildingSelector: BuildBuildingSelector.Random })
        || works.SkipWhile(work => work is not FindFreeRelevantPlaceWork).Any(work => work is SelectBuildingTypeWork);
}
