namespace Wayhold.Game.Battle;

/// <summary>Holds the level back until the player has a building, and builds one if time runs out first.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
public sealed class LevelStartSystem : EntitySystem, IManualStartHandler, IManualStopHandler
{
    private const AffiliationConstantID Player = AffiliationConstantID.PlayerBlue;

    private readonly BuildingPurchaseService _purchases = WorldResolver.Resolve<BuildingPurchaseService>();
    private readonly CompBehaviorConfig _compBehaviorConfig = WorldResolver.Resolve<CompBehaviorConfig>();
    private readonly EventBus _eventBus = WorldResolver.Resolve<EventBus>();
    private readonly GoldService _gold = WorldResolver.Resolve<GoldService>();
    private ManualTimer _timer;

    public event Action? TimerStartEvent;

    /// <summary>The time left, which may end just below zero, and the whole time.</summary>
    public event Action<float, float>? TimerTickEvent;

    /// <summary>Raised when the countdown is over, and again whenever the system or the level stops.</summary>
    public event Action? TimerEndEvent;

    public bool IsEnd => _timer.IsEnded;

    /// <summary>True once this level's start has been announced; it is announced once.</summary>
    public bool IsLevelStarted { get; private set; }

    public void OnManualStart()
    {
        IsLevelStarted = false;
        Enabled = true;
    }

    public void OnManualStop()
    {
        Enabled = false;
        OnStop();
    }

    /// <summary>Ends the countdown if the player has a building, and reports whether they do.</summary>
    public bool CheckAndHandlePlayerReady()
    {
        var isReady = IsPlayerReadyToStart();
        if (isReady)
            DisableAndComplete();
        return isReady;
    }

    public void HandleTimerEnd()
    {
        ForcePlayerReady();
        DisableAndComplete();
    }

    /// <summary>
    /// Switches the countdown off or on. Once the level has begun there is no countdown left to switch on.
    /// </summary>
    public void Switch(bool isOn) => Enabled = isOn && !IsLevelStarted;

    /// <summary>
    /// Lets a level that a lesson has held back go on as an ordinary battle: the countdown runs to its end, or, once
    /// the level has begun, the opponent plays and the income flows on its running clock.
    /// </summary>
    public void HandBack()
    {
        if (!IsLevelStarted)
        {
            Enabled = true;
            return;
        }

        Entities.SetBehaviorMachinesEnabled(true);
        _gold.IsAutoGoldIncome = true;
    }

    protected override void OnCreate() => Require<LevelStartSystemComponent>();

    protected override void OnStart()
    {
        if (IsLevelStarted)
            return;

        _timer = ManualTimers.Once(Entities.GetSingleton<LevelStartSystemComponent>().timer);
        TimerStartEvent?.Invoke();
        TimerTickEvent?.Invoke(_timer.currentTime, _timer.targetTime);
    }

    protected override void OnUpdate()
    {
        // Whatever switched the system back on, the level has begun already.
        if (IsLevelStarted)
        {
            Enabled = false;
            return;
        }

        if (CheckAndHandlePlayerReady())
            return;

        UpdateTimer();
        if (IsEnd)
            HandleTimerEnd();
    }

    protected override void OnStop()
    {
        _timer.Reset();
        TimerEndEvent?.Invoke();
    }

    private bool IsPlayerReadyToStart()
    {
        foreach (var building in Query().With<WayNodeComponent>().With<AffiliationComponent>())
        {
            if (Entities.SideOf(building) == Player)
                return true;
        }

        return false;
    }

    private void UpdateTimer()
    {
        _timer.Tick(DeltaTime);
        TimerTickEvent?.Invoke(_timer.currentTime, _timer.targetTime);
    }

    private void ForcePlayerReady()
    {
        var firstPoint = Entity.Null;
        foreach (var point in Query().With<BuildPointComponent>().With<AffiliationComponent>())
        {
            if (Entities.SideOf(point) != Player)
                continue;

            // The player chose at the last moment, and that building is on its way.
            if (!Entities.IsFreeBuildPoint(point))
                return;
            if (firstPoint.IsNull)
                firstPoint = point;
        }

        if (firstPoint.IsNull)
            return;

        var key = _compBehaviorConfig.GetRandomByProbability(out _);
        Entities.QueueCommand<BuildCommand>().Set(Player, key, firstPoint);
        _purchases.Purchase(Player, key.ToString());
    }

    private void DisableAndComplete()
    {
        if (IsLevelStarted)
            return;

        IsLevelStarted = true;
        _eventBus.Publish<LevelStartSignal>();
        Enabled = false;
        Entities.SetBehaviorMachinesEnabled(true);
        TimerEndEvent?.Invoke();
    }
}
