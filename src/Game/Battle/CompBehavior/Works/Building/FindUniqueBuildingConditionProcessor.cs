/*
 * Starts from the configured kinds, strikes out those that the side already has, and draws one of
 * the rest.
 */
namespace Wayhold.Game.Battle;

/// <summary>Passes on, at random, one of the kinds that the side lacks.</summary>
public sealed class FindUniqueBuildingConditionProcessor : BehaviorWorkProcessor<FindUniqueBuildingWork>
{
    private readonly CompBehaviorConfig _config = WorldResolver.Resolve<CompBehaviorConfig>();

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, FindUniqueBuildingWork work)
    {
        var missing = _config.GetCopyAllKeys();
        foreach (var building in entities.LivingBuildings().With<EntityIdentifier>())
        {
            // A second building of one kind changes nothing: with kinds A, B, C and two own A, the
            // first leaves C, B, and the second search yields -1, which removes nothing.
            if (entities.SideOf(building) == owner)
                missing.RemoveBySwap(missing.IndexOf(entities.KindOf(building)));
        }

        return missing.Count == 0
            ? Status.Break
            : state.Pass(new TransferBuildTargetData(missing[GameRandom.Rules.Range(0, missing.Count)]));
    }
}
