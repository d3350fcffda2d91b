namespace Wayhold.Game.Battle;

/// <summary>Reads the opponent's machines for the side that is to play by them.</summary>
public static class CompBehaviorFile
{
    private const string Path = "config/opponent/machines.json";

    /// <summary>Machines hold the state of their play, so each side needs a reading of its own.</summary>
    public static CompBehaviorComponent Load(AffiliationConstantID owner) => Parse(owner, Content.ReadText(Path), Path);

    /// <summary>Throws a <see cref="ConfigException"/> for a state that could never do anything.</summary>
    public static CompBehaviorComponent Parse(AffiliationConstantID owner, string json, string origin)
    {
        var machines = ConfigFile.Parse<BehaviorMachine[]>(
            json, origin, new RelativeSideConverter(owner), new PairConverter());
        foreach (var state in machines.SelectMany(machine => machine.States))
        {
            if (FindFault(state) is { } fault)
                throw new ConfigException(origin, fault);
        }

        return new CompBehaviorComponent { owner = owner, behaviorMachines = machines };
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
