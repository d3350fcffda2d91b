using Newtonsoft.Json.Linq;

namespace Wayhold.Game.Meta;

/// <summary>
/// What a result has still to grant: the step to the next level that a win screen owes until Continue, and the
/// rewards whose icons have yet to land. It changes in the same frame as what it stands for, so the two are saved
/// together.
/// </summary>
public sealed class OwedRewardsStorageData(string key) : GameRecord<OwedRewardsStorageData>(key), IRepairableRecord
{
    [JsonProperty("levelSteps")]
    private int _levelSteps;

    [JsonProperty("rewards")]
    private List<OwedReward> _rewards = [];

    public OwedRewardsStorageData() : this("owed_rewards")
    {
    }

    [JsonIgnore]
    public int LevelSteps
    {
        get => _levelSteps;
        set => Set(ref _levelSteps, value);
    }

    [JsonIgnore]
    public IReadOnlyList<OwedReward> Rewards
    {
        get => _rewards;
        set => Set(ref _rewards, [.. value]);
    }

    /// <summary>
    /// A debt that cannot be read exactly is not paid, lest a damaged text grant what was never won: a damaged step
    /// count owes no step, and an entry that cannot be read is left out. Whether the rest can be paid is for
    /// <see cref="OwedRewards"/> to tell.
    /// </summary>
    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        // A win owes one step at most.
        if (repairs.IsDamaged("levelSteps") || _levelSteps is not (0 or 1))
        {
            repairs.Note("levelSteps", _levelSteps, "no step owed");
            _levelSteps = 0;
        }
    }

    protected override void CopyFrom(OwedRewardsStorageData data) =>
        (_levelSteps, _rewards) = (data._levelSteps, [.. data._rewards.Where(owed => owed?.Reward is not null)]);

    /// <summary>A reward as its keyed JSON, which reads back as whichever kind it was.</summary>
    public sealed record OwedReward
    {
        [JsonProperty("reward")]
        public JObject? Reward { get; init; }

        [JsonProperty("placement")]
        public string Placement { get; init; } = "";
    }
}
