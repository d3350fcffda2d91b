namespace Wayhold.Game.Meta;

/// <summary>Keeps the player's rating, and rolls the opponent's near it for every level.</summary>
public sealed class RatingService : ISideRatings
{
    /// <summary>The highest rating. The opponent's, and sums of the two, still fit an integer.</summary>
    public const float Ceiling = 1e9f;

    private readonly RatingServiceConfig _config;
    private readonly RatingStorageData _storage;

    public RatingService(RatingServiceConfig config, RatingStorageData storage, EventBus eventBus)
    {
        (_config, _storage) = (config, storage);

        // Nothing is loaded yet: a stored rating, even one of 0, replaces this.
        if (storage.Current == 0)
            storage.Current = config.InitialRating;

        SetCurrentToLast();
        storage.Loaded += _ => SetCurrentToLast();
        eventBus.Subscribe<LevelPrepareSignal>(RollEnemyRating);
    }

    public int CurrentPlayerRating => _storage.CurrentRound();

    public int MaxPlayerRating => Nearest(_storage.Max);

    /// <summary>The player's rating before its latest change.</summary>
    public int LastPlayerRating { get; private set; }

    public int CurrentEnemyRating { get; private set; }

    private float Current => _storage.Current;

    public int GetRating(AffiliationConstantID side) => side switch
    {
        AffiliationConstantID.PlayerBlue => CurrentPlayerRating,
        AffiliationConstantID.PlayerRed => CurrentEnemyRating,
        _ => -1,
    };

    /// <summary>What a win would give now: less as the rating grows, more against a stronger opponent.</summary>
    public int CalculateIncreaseRating()
    {
        var bonus = _config.IncreaseConst2 + _config.IncreaseConst3 * (CurrentEnemyRating - Current);
        return Nearest(_config.IncreaseConst1 + bonus / MathF.Pow(_config.IncreaseConst4, Current));
    }

    /// <summary>What a loss would take now: more as the rating grows, and against a weaker opponent.</summary>
    public int CalculateDecreaseRating()
    {
        var loss = _config.DecreaseConst1 + _config.DecreaseConst2 * (Current - CurrentEnemyRating);
        loss *= MathF.Pow(_config.DecreaseConst3, Current);

        // Far above any rating that play reaches, the formula runs off in either direction.
        return Nearest(Math.Clamp(loss, 0, Math.Max(Current, _config.InitialRating)));
    }

    public void IncreaseRating(float value) => SetRating(Current + value);

    /// <summary>A negative value gives a loss back, and leaves the maximum alone.</summary>
    public void DecreaseRating(float value) => ChangeTo(Current - value);

    public void SetRating(float value)
    {
        ChangeTo(value);
        _storage.Max = Math.Max(_storage.Max, Current);
    }

    public void SetCurrentToLast() => LastPlayerRating = CurrentPlayerRating;

    private static int Nearest(float value) => (int)MathF.Round(value);

    private void ChangeTo(float rating)
    {
        SetCurrentToLast();
        if (!float.IsNaN(rating))
            _storage.Current = Math.Clamp(rating, 0, Ceiling);
    }

    private void RollEnemyRating()
    {
        var deviation = GameRandom.Rules.Range(-_config.EnemyRatingRange, _config.EnemyRatingRange);
        CurrentEnemyRating = Nearest((1 + deviation) * Current);
    }
}
