/*
 * Sums the building strength of two configured sides whenever a repeating timer fires, and derives
 * from the sums which side leads and for how long. The result is kept in a singleton made in
 * OnCreate, and a copy goes out on the event bus in a reused signal.
 */
namespace Wayhold.Game.Battle;

/// <summary>Measures the balance of power at a fixed interval, and publishes it.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
public sealed class GlobalHealthDynamicSystem : EntitySystem
{
    private readonly EventBus _eventBus = WorldResolver.Resolve<EventBus>();
    private readonly GlobalHealthDynamicSignal _signal = new();
    private BuildingHealthCounterSystemComponent _systemConfig;
    private ManualTimer _updateTimer;
    private Entity _entity;

    protected override void OnCreate()
    {
        _entity = Entities.CreateSingleton(new GlobalHealthDynamicComponent());
        Require<BuildingHealthCounterSystemComponent>();
        Require<WayNodeComponent>();
    }

    protected override void OnStart()
    {
        _systemConfig = Entities.GetSingleton<BuildingHealthCounterSystemComponent>();
        _updateTimer = ManualTimers.RepeatingFromNow(_systemConfig.updateInterval);
    }

    protected override void OnUpdate()
    {
        if (!_updateTimer.Tick(DeltaTime))
            return;

        ref var balance = ref Entities.Get<GlobalHealthDynamicComponent>(_entity);
        balance.firstHealth = StrengthOf(_systemConfig.first);
        balance.secondHealth = StrengthOf(_systemConfig.second);

        // The sign is cast straight to the enum, so its values must stay 1, 0 and -1: 120 against
        // 150 gives -1, which is Decrease.
        var growth = (GrowthType)Math.Sign(balance.firstHealth - balance.secondHealth);
        // Compares with the previous growth, so it must come before that is overwritten. With an
        // interval of 2, three Increase results after a None give 0, 2 and 4.
        balance.growthTime = growth == balance.growth ? balance.growthTime + _systemConfig.updateInterval : 0;
        balance.growth = growth;

        _signal.value = balance;
        _eventBus.Publish(_signal);
    }

    private int StrengthOf(AffiliationConstantID side)
    {
        var sum = 0;
        foreach (var building in Query<AffiliationComponent, HealthComponent>().With<WayNodeComponent>())
        {
            if (building.First.value == side)
                sum += building.Second.value;
        }

        return sum;
    }
}
