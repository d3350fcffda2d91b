namespace Wayhold.Game.Battle;

/// <summary>Keeps each side's gold during a level, and pays the automatic income.</summary>
public sealed class GoldService(GoldConfig config) : NodeComponent
{
    private ISideRatings _ratings = null!;
    private ManualTimer _timer;

    /// <summary>A side and its new balance.</summary>
    public event Action<AffiliationConstantID, int>? ChangeGoldEvent;

    public GoldConfig Config => config;

    public Dictionary<AffiliationConstantID, int> GoldStorage { get; set; } =
        config.Stats.ToDictionary(stat => stat.AffiliationId, _ => 0);

    /// <summary>What each side gets per payment in this level.</summary>
    public Dictionary<AffiliationConstantID, int> GoldIncome { get; } = [];

    public bool IsAutoGoldIncome { get; set; }

    /// <remarks>The ratings have subscribed before this does, so incomes follow the new level's roll.</remarks>
    [Inject]
    public void Construct(EventBus eventBus, ISideRatings ratings)
    {
        _ratings = ratings;
        eventBus.Subscribe<LevelPrepareSignal>(OnLevelPrepare);
        eventBus.Subscribe<LevelStartSignal>(OnLevelStart);
        eventBus.Subscribe<LevelEndSignal>(OnLevelEnd);
    }

    public void Income(AffiliationConstantID side, int value) => SetBalance(side, (long)GoldStorage[side] + value);

    /// <summary>Takes gold, whether or not the side has it.</summary>
    public void Reduce(AffiliationConstantID side, int value) => SetBalance(side, (long)GoldStorage[side] - value);

    public bool IsHas(AffiliationConstantID side, int value) => GoldStorage[side] >= value;

    public int GetGoldIncome(PlayerStat stat) => stat.IncomeAt(_ratings.GetRating(stat.AffiliationId));

    protected override void OnWake() => RestartClock();

    protected override void OnUpdate()
    {
        if (!IsAutoGoldIncome || !_timer.Tick(Time.Delta))
            return;

        foreach (var (side, income) in GoldIncome)
            Income(side, income);
    }

    private void OnLevelPrepare()
    {
        foreach (var stat in config.Stats)
        {
            GoldIncome.Add(stat.AffiliationId, GetGoldIncome(stat));
            SetBalance(stat.AffiliationId, stat.InitialGold);
        }
    }

    private void OnLevelStart()
    {
        RestartClock();
        IsAutoGoldIncome = true;
    }

    private void OnLevelEnd()
    {
        GoldIncome.Clear();
        IsAutoGoldIncome = false;
    }

    // The period is read afresh, because remote configuration arrives after this service has woken.
    private void RestartClock() => _timer = ManualTimers.Repeating(config.IncomeTime);

    private void SetBalance(AffiliationConstantID side, long balance)
    {
        GoldStorage[side] = int.CreateSaturating(balance);
        ChangeGoldEvent?.Invoke(side, GoldStorage[side]);
    }
}
