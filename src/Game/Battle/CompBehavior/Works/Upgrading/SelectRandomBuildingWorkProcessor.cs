/*
 * Adds the rating weights, gathers the side's living buildings that can still be upgraded, and
 * passes on one of them at random.
 */
namespace Wayhold.Game.Battle;

/// <summary>Passes on, at random, an own building that is below its highest level.</summary>
public sealed class SelectRandomBuildingWorkProcessor : BehaviorWorkProcessor<SelectRandomBuildingWork>
{
    private readonly ISideRatings _ratings = WorldResolver.Resolve<ISideRatings>();
    /// <summary>
    /// Reused between runs and shared by the machines and sides that this processor serves, so it
    /// must be cleared before each use and carries nothing over.
    /// </summary>
    private readonly List<Entity> _candidates = [];

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, SelectRandomBuildingWork work)
    {
        // Added before the search, so the state gets these weights even when the work then breaks.
        state.AddRatingWeights(_ratings.GetRating(owner), work.RatingWeightConditions);
        _candidates.Clear();
        foreach (var building in entities.LivingBuildings().With<BuildingLevelComponent>())
        {
            if (entities.SideOf(building) == owner && entities.LevelOf(building).IsCanUpgrade())
                _candidates.Add(building);
        }

        return _candidates.Count == 0
            ? Status.Break
            : state.Pass(new TransferUpgradeData(_candidates[GameRandom.Rules.Range(0, _candidates.Count)]));
    }
}
