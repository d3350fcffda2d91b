namespace Wayhold.Game.Battle;

/// <summary>Pays each owned gold building's income when its timer expires.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
public sealed class GoldIncomeSystem : EntitySystem
{
    private readonly GoldService _goldService = WorldResolver.Resolve<GoldService>();

    protected override void OnCreate() => Require<GoldIncomeComponent>();

    protected override void OnUpdate()
    {
        foreach (var building in Query<AffiliationComponent, GoldIncomeComponent>())
        {
            var side = building.First.value;
            ref var income = ref building.Second;

            // A neutral building's clock stands still until someone takes it.
            if (side != AffiliationConstantID.Neutral && income.timer.Tick(DeltaTime))
                _goldService.Income(side, income.goldIncomeValue);
        }
    }
}
