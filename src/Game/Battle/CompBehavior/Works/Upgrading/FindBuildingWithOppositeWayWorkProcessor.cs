/*
 * Compares own and foreign living buildings in pairs, looking for two that send to each other
 * while the foe's level is no lower. The first match ends the search, so the weights come from
 * that pair alone. The own building then goes to the upgrade work.
 */
namespace Wayhold.Game.Battle;

/// <summary>Passes on the first own building in an uphill duel, weighted by how badly it stands.</summary>
public sealed class FindBuildingWithOppositeWayWorkProcessor : BehaviorWorkProcessor<FindBuildingWithOppositeWayWork>
{
    private readonly CompBehaviorConfig _config = WorldResolver.Resolve<CompBehaviorConfig>();

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, FindBuildingWithOppositeWayWork work)
    {
        var buildings = entities.LivingBuildings().With<BuildingLevelComponent>().With<EntityIdentifier>();
        foreach (var own in buildings)
        {
            if (entities.SideOf(own) != owner)
                continue;

            foreach (var foe in buildings)
            {
                if (entities.SideOf(foe) == owner || !IsUphillDuel(entities, own, foe))
                    continue;

                // The three weights add up independently: an own level 1 against a growing level 2
                // foe, whose kind does not beat it, earns the first two.
                state.AddWeightIf(entities.IsLowerLevel(own, than: foe), work.LevelPreponderanceWeight);
                state.AddWeightIf(entities.GrowthOf(foe) == GrowthType.Increase, work.HealthDynamicWeight);
                state.AddWeightIf(_config.IsStronger(entities.KindOf(foe), entities.KindOf(own)), work.StrongerWeight);
                return state.Pass(new TransferUpgradeData(own));
            }
        }

        return Status.Break;
    }

    /// <summary>
    /// Equal levels pass the level test: for an own level 2, a foe of level 2 qualifies and one of
    /// level 1 does not.
    /// </summary>
    private static bool IsUphillDuel(EntityManager entities, Entity own, Entity foe) =>
        !entities.IsLowerLevel(foe, than: own)
        && entities.IsSending(own, foe)
        && entities.IsSending(foe, own)
        && entities.LevelOf(foe).IsCanUpgrade();
}
