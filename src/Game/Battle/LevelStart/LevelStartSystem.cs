namespace Wayhold.Game.Battle;

/// <summary>Holds the level back until the player has a building, and builds one if time runs out first.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
public sealed class LevelStartSystem : EntitySystem, IManualStartHandler, IManualStopHandler
{
    private const AffiliationConstantID Player = AffiliationConstantID.PlayerBlue;

    private readonly BuildingPurchaseService _purchases = WorldResolver.Resolve<BuildingPurchaseService>();
    private readonly CompBehaviorConfig _compBehaviorConfig = WorldResolver.Resolve<CompBehaviorConfig>();
    private readonly EventBus _eventBus = WorldResolver.Resolve<EventBus>();
    private ManualTimer _timer;

    public event Action? TimerStartEvent;

    /// <summary>The time left, which may end just below zero, and the whole time.</summary>
    public event Action<float, float>? TimerTickEvent;

    /// <summary>Raised when the countdown is over, and again whenever the system or the level stops.</summary>
    public event Action? TimerEndEvent;

    public bool IsEnd => _timer.IsEnded;

    public void OnManualStart() => Enabled = true;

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

    protected override void OnCreate() => Require<LevelStartSystemComponent>();

    protected override void OnStart()
    {
        _timer = ManualTimers.Once(Entities.GetSingleton<LevelStartSystemComponent>().timer);
        TimerStartEvent?.Invoke();
        TimerTickEvent?.Invoke(_timer.currentTime, _timer.targetTime);
    }

    protected override void OnUpdate()
    {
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
        _eventBus.Publish<LevelStartSignal>();
        Enabled = false;
        Entities.SetBehaviorMachinesEnabled(true);
        TimerEndEvent?.Invoke();
    }
}
