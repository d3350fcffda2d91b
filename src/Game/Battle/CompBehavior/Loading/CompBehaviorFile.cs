namespace Wayhold.Game.Battle;

/// <summary>Reads the opponent's machines for the side that is to play by them.</summary>
public static class CompBehaviorFile
{
    private const string Path = "config/opponent/machines.json";

    /// <summary>Machines hold the state of their play, so each side needs a reading of its own.</summary>
    public static CompBehaviorComponent Load(AffiliationConstantID owner) => Parse(owner, Content.ReadText(Path), Path);

    /// <summary>Throws a <see cref="ConfigException"/> for a state that could never act or would fail.</summary>
    public static CompBehaviorComponent Parse(AffiliationConstantID owner, string json, string origin)
    {
        var machines = ConfigFile.Parse<BehaviorMachine[]>(
            json, origin, new RelativeSideConverter(owner), new PairConverter());
        if (MachineFaults.Of(machines).FirstOrDefault() is { } fault)
            throw new ConfigException(origin, fault);

        return new CompBehaviorComponent { owner = owner, behaviorMachines = machines };
    }
}
