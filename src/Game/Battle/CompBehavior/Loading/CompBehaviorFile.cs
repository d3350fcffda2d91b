namespace Wayhold.Game.Battle;

/// <summary>Reads the machines of content/config/opponent for the side that is to play by them.</summary>
public static class CompBehaviorFile
{
    public const string Standard = "opponent/machines";

    /// <summary>Machines hold the state of their play, so each side needs a reading of its own.</summary>
    public static CompBehaviorComponent Load(AffiliationConstantID owner, string name = Standard)
    {
        var machines = ConfigFile.Load<BehaviorMachine[]>(name, new RelativeSideConverter(owner), new PairConverter());
        if (machines.SelectMany(machine => machine.States).Select(FindFault).FirstOrDefault(IsFault) is { } fault)
            throw new ConfigException($"config/{name}.json", fault);
        return new CompBehaviorComponent { owner = owner, behaviorMachines = machines };

        static bool IsFault(string? fault) => fault is not null;
    }

    private static string? FindFault(BehaviorState state)
    {
        var works = state.Works ?? [];
        var isSupplied = state.FinalWork switch
        {
            BuildBuildingWork => works.Any(work => work is FindFreePlaceWork or FindFreeRelevantPlaceWork)
                && works.Any(work => work is SelectBuildingTypeWork or FindUniqueBuildingWork),
            UpgradeBuildingWorker => works.Any(work =>
                work is SelectRandomBuildingWork or FindBuildingWithOppositeWayWork or UpgradeRelevantBuildingWork),
            PlaceBuildingWayWork => works.Any(work => work is WayWork or EraserUnilateralWayWork),
            ApplySpellWork => works.Any(work => work is SpellWork { ValueWeightAmountSpells.Length: > 0 }),
            SkipBehaviorWork or QuitBehaviorWork => true,
            _ => (bool?)null,
        };

        return isSupplied switch
        {
            null => $"'{state.FinalWork?.Key}' cannot be a state's final work.",
            false => $"A state ends in '{state.FinalWork.Key}' without the works that find what it needs.",
            true => null,
        };
    }
}
