namespace Wayhold.Game.Meta;

/// <summary>The player's saved rating.</summary>
public sealed class RatingStorageData(string key) : GameRecord<RatingStorageData>(key), IRepairableRecord
{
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

    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        _current = repairs.Clamp(_current, 0, RatingService.Ceiling, "current");
        _max = repairs.Clamp(_max, 0, RatingService.Ceiling, "max");
    }

    protected override void CopyFrom(RatingStorageData data) => (_current, _max) = (data._current, data._max);
}
