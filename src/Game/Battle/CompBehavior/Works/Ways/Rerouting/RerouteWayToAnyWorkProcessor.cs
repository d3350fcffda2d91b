/*
 * Takes the first pair of the inherited scan, adds the rating weights and swaps one randomly
 * picked way for the new one.
 */
namespace Wayhold.Game.Battle;

/// <summary>Gives up a way at random, weighted by the rating.</summary>
public sealed class RerouteWayToAnyWorkProcessor : WayWorkProcessor<RerouteWayToAnyWork>
{
    private readonly ISideRatings _ratings = WorldResolver.Resolve<ISideRatings>();

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        RerouteWayToAnyWork work,
        Entity first,
        Entity second)
    {
        state.AddRatingWeights(_ratings.GetRating(owner), work.RatingWeightConditions);
        // A way is replaced whatever IsReroute says, so the work relies on that setting to start
        // from full buildings.
        return state.Pass(ReplacingAnyWay(entities, first, second));
    }
}
