using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>Holds when the first side of the balance has led for long enough, and a spell is ready.</summary>
public sealed class SpellWork() : BehaviorWork("spell")
{
    /// <summary>Each is a number of casts that a level may allow, and that number's weight.</summary>
    public SerializedTuple<int, float>[] ValueWeightAmountSpells { get; init; } = [];

    /// <summary>Each is the id of a spell that may be cast once, and its weight.</summary>
    public SerializedTuple<string, int>[] ValueWeightUsedSpells { get; init; } = [];

    /// <summary>The seconds that the lead must have lasted.</summary>
    public float TimerHealthDynamic { get; init; }

    /// <summary>The casts left in this level.</summary>
    [JsonIgnore]
    public int SpellsCount { get; set; }

    /// <summary>The spells that have not been cast in this level.</summary>
    [JsonIgnore]
    public List<SerializedTuple<string, int>> UsedSpells { get; } = [];
}
