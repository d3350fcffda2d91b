/*
 * Waits until a singleton counts a lost building, then searches the standing buildings for a sole
 * owner. Once found, the owner is kept in _winner, and later updates renew the lock and tick the
 * timer that leads to LevelCompleteSignal. No new search runs while _winner is set, and it is
 * cleared when the system starts or stops.
 */
namespace Wayhold.Game.Battle;

/// <summary>Looks for a winner whenever a side loses a building, and announces one a second later.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>(Placement.Last)]
public sealed class CheckWinLoseCommandSystem : EntitySystem
{
    private const float AnnouncementDelay = 1;

    private Entity _requestContainer;
    private EventBus _eventBus = null!;
    private ManualTimer _manualTimer = ManualTimers.Once(AnnouncementDelay);
    private AffiliationConstantID _winner;

    /// <summary>
    /// A reference into the singleton, so assigning to it changes the stored component.
    /// </summary>
    private ref int Requests => ref Entities.Get<CheckWinLoseRequestComponent>(_requestContainer).value;

    [Inject]
    public void Construct(EventBus eventBus) => _eventBus = eventBus;

    /// <summary>
    /// While a winner is being announced, keeps the input and the opponent off, whatever switched them on.
    /// </summary>
    public void KeepDecisionLocked()
    {
        if (_winner != AffiliationConstantID.None)
            Lock();
    }

    protected override void OnCreate()
    {
        _requestContainer = Entities.CreateSingleton(
            new CheckWinLoseRequestComponent(), "SingletonRequest[CheckWinLoseRequestComponent]");
        Require<BuildingLevelComponent>();
    }

    protected override void OnStart()
    {
        // Gives each run of the system the full delay again.
        _manualTimer.Reset();
        _winner = AffiliationConstantID.None;
    }

    protected override void OnUpdate()
    {
        if (_winner == AffiliationConstantID.None)
        {
            // The update that finds a winner returns before ticking, so the delay starts with the
            // next one.
            CheckWinner();
            return;
        }

        KeepDecisionLocked();
        WaitDelay();
    }

    protected override void OnStop()
    {
        // A capture during the delay must not decide the next level, in which only one side may have a building yet.
        Requests = 0;
        // Input is switched back on only if a winner had locked it.
        if (_winner != AffiliationConstantID.None)
            SetInputEnabled(true);
        _winner = AffiliationConstantID.None;
    }

    private void CheckWinner()
    {
        if (Requests <= 0)
            return;

        // Cleared before the search, so several losses cost one search, and a search without a
        // winner waits for another loss.
        Requests = 0;
        _winner = FindSoleOwner();
        if (_winner != AffiliationConstantID.None)
            Lock();
    }

    private AffiliationConstantID FindSoleOwner()
    {
        // Neutral buildings do not count. Owners A, Neutral, A give A; A, B give None at the
        // second; no owned building gives None too.
        AffiliationConstantID? owner = null;
        var standing = Query().With<BuildingLevelComponent>().With<AffiliationComponent>()
            .WhereDisabled<DestroyQueueComponentTag>();
        foreach (var building in standing)
        {
            var side = Entities.SideOf(building);
            if (side == AffiliationConstantID.Neutral)
                continue;

            owner ??= side;
            if (side != owner)
                return AffiliationConstantID.None;
        }

        return owner ?? AffiliationConstantID.None;
    }

    private void Lock()
    {
        SetInputEnabled(false);
        Entities.SetBehaviorMachinesEnabled(false);
    }

    private void SetInputEnabled(bool isEnabled)
    {
        foreach (var input in World.Systems.OfType<InputActionSystem>())
            input.Enabled = isEnabled;
    }

    private void WaitDelay()
    {
        // _winner stays set after the signal, so the lock is renewed until the system stops.
        if (_manualTimer.Tick(DeltaTime))
            _eventBus.Publish(new LevelCompleteSignal { winer = _winner });
    }
}
