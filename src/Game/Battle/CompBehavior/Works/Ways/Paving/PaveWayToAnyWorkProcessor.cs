/*
 * Accepts the first pair from the inherited scan, optionally only with a weakened destination, and
 * weighs it by the owner's rating.
 */
namespace Wayhold.Game.Battle;

/// <summary>Takes the first destination, weighted by the rating.</summary>
public sealed class PaveWayToAnyWorkProcessor : WayWorkProcessor<PaveWayToAnyWork>
{
    private readonly ISideRatings _ratings = WorldResolver.Resolve<ISideRatings>();

    protected override bool InnerForFilter(
        EntityManager entities, PaveWayToAnyWork work, Entity first, Entity second) =>
        !work.IsCheckHealthDynamic || entities.IsWeakened(second);

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        PaveWayToAnyWork work,
        Entity first,
        Entity second)
    {
        // With the pairs (10, 2) and (20, 3), a rating of 15 adds only 3, as it is below 20 but
        // not below 10.
        state.AddRatingWeights(_ratings.GetRating(owner), work.RatingWeightConditions);
        return state.Pass(new TransferWayData(first, second));
    }
}
