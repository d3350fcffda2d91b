namespace Wayhold.Game.Meta;

/// <summary>Which steps of the reward track have been claimed, and where its shown window starts.</summary>
public sealed class RatingRewardProgressionStorageData(string key)
    : GameRecord<RatingRewardProgressionStorageData>(key), IRepairableRecord
{
    [JsonProperty("claimedIndexesRange")]
    private List<int> _claimedIndexesRange = [];

    [JsonProperty("lastClaimedIndex")]
    private int _lastClaimedIndex = -1;

    [JsonProperty("startShowIndex")]
    private int _startShowIndex;

    public RatingRewardProgressionStorageData() : this("rating_progression_rewards")
    {
    }

    /// <summary>The steps above <see cref="LastClaimedIndex"/> that were claimed one by one.</summary>
    public IReadOnlyList<int> ClaimedIndexesRange
    {
        get => _claimedIndexesRange;
        internal set => Set(ref _claimedIndexesRange, value as List<int> ?? [.. value]);
    }

    /// <summary>Every step up to and including this one counts as claimed.</summary>
    public int LastClaimedIndex
    {
        get => _lastClaimedIndex;
        set => Set(ref _lastClaimedIndex, value);
    }

    public int StartShowIndex
    {
        get => _startShowIndex;
        set => Set(ref _startShowIndex, value);
    }

    public bool IsClaimed(int index) => index <= _lastClaimedIndex || _claimedIndexesRange.Contains(index);

    public void AddClaimedIndex(int index)
    {
        _claimedIndexesRange.Add(index);
        RaiseChanged(nameof(_claimedIndexesRange));
    }

    public void RemoveClaimedIndex(int index)
    {
        _claimedIndexesRange.Remove(index);
        RaiseChanged(nameof(_claimedIndexesRange));
    }

    public void RemoveWhereClaimedIndexes(Predicate<int> predicate)
    {
        _claimedIndexesRange.RemoveAll(predicate);
        RaiseChanged(nameof(_claimedIndexesRange));
    }

    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        _lastClaimedIndex = repairs.Clamp(_lastClaimedIndex, -1, int.MaxValue, "lastClaimedIndex");
        _startShowIndex = repairs.Clamp(_startShowIndex, 0, int.MaxValue, "startShowIndex");

        // A step before the track's start is no step at all.
        if (_claimedIndexesRange.Where(index => index < 0).ToList() is [_, ..] outside)
        {
            _claimedIndexesRange.RemoveAll(index => index < 0);
            repairs.Note("claimedIndexesRange", $"[{string.Join(", ", outside)}, ...]", "without them");
        }
    }

    protected override void CopyFrom(RatingRewardProgressionStorageData data)
    {
        _claimedIndexesRange = [.. data._claimedIndexesRange.Distinct()];
        (_lastClaimedIndex, _startShowIndex) = (data._lastClaimedIndex, data._startShowIndex);
    }
}
