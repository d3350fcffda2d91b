namespace Wayhold.Game.Meta;

/// <summary>Holds once the player has reached a level number. With level 0 it never holds.</summary>
[JsonObject(MemberSerialization.OptIn)]
[method: JsonConstructor]
public sealed class AfterLevelCondition(int level) : ICondition<AfterLevelCondition>
{
    public string Key => "after_level";

    [JsonProperty("level")]
    public int Level { get; private set; } = level;

    public void Override(AfterLevelCondition other) => Level = other.Level;

    /// <summary>Compares with the level number that it is built with.</summary>
    public sealed class Processor(int level) : IConditionProcessor<AfterLevelCondition>
    {
        public bool Check(AfterLevelCondition condition) => condition.Level != 0 && level >= condition.Level;
    }
}
