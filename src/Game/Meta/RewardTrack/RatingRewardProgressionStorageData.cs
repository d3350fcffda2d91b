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

    // Both indexes were damaged: every step counts as claimed until the rating settles which are. Lost indexes are
    // left out of the save, so that a save made meanwhile reads back as lost again, and not as steps.
    private bool _areIndexesLost;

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

    public bool IsClaimed(int index) =>
        _areIndexesLost || index <= _lastClaimedIndex || _claimedIndexesRange.Contains(index);

    /// <summary>Asked by the writer, which leaves out the indexes and their copies while they are lost.</summary>
    public bool ShouldSerialize_lastClaimedIndex() => !_areIndexesLost;

    /// <inheritdoc cref="ShouldSerialize_lastClaimedIndex"/>
    public bool ShouldSerialize_startShowIndex() => !_areIndexesLost;

    /// <inheritdoc cref="ShouldSerialize_lastClaimedIndex"/>
    public bool ShouldSerializeLastClaimedIndex() => !_areIndexesLost;

    /// <inheritdoc cref="ShouldSerialize_lastClaimedIndex"/>
    public bool ShouldSerializeStartShowIndex() => !_areIndexesLost;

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

    /// <summary>
    /// Damaged indexes grant nothing. The window's start is held to what was claimed; the last step claimed in a row
    /// is the one before the window, or, when both are lost, every step that the rating reaches (settled by
    /// <see cref="SettleLost"/>); and a damaged list of steps claimed one by one still counts the window's start.
    /// </summary>
    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        var isRangeLost = repairs.IsDamaged("claimedIndexesRange") || _claimedIndexesRange.Any(index => index < 0);
        _claimedIndexesRange.RemoveAll(index => index < 0);
        var isLastLost = repairs.IsDamaged("lastClaimedIndex") || _lastClaimedIndex < -1;
        var claimedAbove = _claimedIndexesRange.DefaultIfEmpty(0).Max();

        // Only a claim moves the window, so it starts at the last step claimed, or just after those claimed in a row.
        var isStartLost = repairs.IsDamaged("startShowIndex") || _startShowIndex < 0
            || (!isLastLost && _startShowIndex > Math.Max(_lastClaimedIndex + 1, claimedAbove));

        if (isStartLost)
            _startShowIndex = isLastLost ? Math.Max(claimedAbove, 0) : Math.Max(_lastClaimedIndex + 1, claimedAbove);
        if (isLastLost)
            (_lastClaimedIndex, _areIndexesLost) = isStartLost ? (-1, true) : (_startShowIndex - 1, false);
        if (isRangeLost && _startShowIndex > _lastClaimedIndex && !_areIndexesLost)
            _claimedIndexesRange.Add(_startShowIndex);

        if (isStartLost)
            repairs.Note("startShowIndex", "damaged", _startShowIndex);
        if (isLastLost)
            repairs.Note("lastClaimedIndex", "damaged", isStartLost ? "all steps reached" : _lastClaimedIndex);
        if (isRangeLost)
            repairs.Note("claimedIndexesRange", "damaged", $"[{string.Join(", ", _claimedIndexesRange)}]");
    }

    /// <summary>After a load that lost both indexes, counts every step below the given one as claimed.</summary>
    public void SettleLost(int reached)
    {
        if (!_areIndexesLost)
            return;

        _areIndexesLost = false;
        LastClaimedIndex = reached - 1;
        StartShowIndex = Math.Max(_startShowIndex, reached);
    }

    protected override void CopyFrom(RatingRewardProgressionStorageData data)
    {
        _claimedIndexesRange = [.. data._claimedIndexesRange.Distinct()];
        (_lastClaimedIndex, _startShowIndex) = (data._lastClaimedIndex, data._startShowIndex);
        _areIndexesLost = data._areIndexesLost;
    }
}
