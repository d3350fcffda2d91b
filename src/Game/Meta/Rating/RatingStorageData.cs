namespace Wayhold.Game.Meta;

/// <summary>The player's saved rating.</summary>
public sealed class RatingStorageData(string key) : GameRecord<RatingStorageData>(key), IRepairableRecord
{
    // The rating was stored but could not be read: only the live record knows where a rating starts.
    private bool _isCurrentLost;

    [JsonProperty("current")]
    private float _current;

    [JsonProperty("max")]
    private float _max;

    public RatingStorageData() : this("rating")
    {
    }

    public float Current
    {
        get => _current;
        set => Set(ref _current, value);
    }

    /// <summary>The highest rating reached by a gain or by setting it.</summary>
    public float Max
    {
        get => _max;
        set => Set(ref _max, value);
    }

    public int CurrentRound() => (int)MathF.Round(_current);

    /// <summary>
    /// A damaged rating grants nothing: the current one starts afresh, but no higher than the best, and a damaged best
    /// is the current one.
    /// </summary>
    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        var isCurrentLost = IsLost(_current, "current");
        var isMaxLost = IsLost(_max, "max");
        _max = isMaxLost ? isCurrentLost ? 0 : _current : _max;
        _isCurrentLost = isCurrentLost;

        bool IsLost(float value, string member)
        {
            if (!repairs.IsDamaged(member) && value is >= 0 and <= RatingService.Ceiling)
                return false;

            repairs.Note(member, value, member == "current" ? "the starting rating, at most the best" : "the current");
            return true;
        }
    }

    protected override void CopyFrom(RatingStorageData data)
    {
        // Before the load, the live record holds the rating that a new game starts with.
        var start = data._max > 0 ? Math.Min(_current, data._max) : _current;
        (_current, _max) = (data._isCurrentLost ? start : data._current, data._max);
    }
}
