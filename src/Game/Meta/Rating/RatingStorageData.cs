namespace Wayhold.Game.Meta;

/// <summary>The player's saved rating.</summary>
public sealed class RatingStorageData(string key) : GameRecord<RatingStorageData>(key)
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

    protected override void CopyFrom(RatingStorageData data)
    {
        if (data._current < 0 || data._max < 0)
            throw new InvalidDataException($"A rating cannot be negative: {Math.Min(data._current, data._max)}.");

        _current = Math.Min(data._current, RatingService.Ceiling);
        _max = Math.Min(data._max, RatingService.Ceiling);
    }
}
