/*
 * Adds the rating weights to the state, then settles the kind by the work's selector and passes it
 * on for the build work to read.
 */
namespace Wayhold.Game.Battle;

/// <summary>Passes on a kind drawn by weight, or the one that beats the building an earlier work found.</summary>
public sealed class SelectBuildingTypeWorkProcessor : BehaviorWorkProcessor<SelectBuildingTypeWork>
{
    private readonly CompBehaviorConfig _config = WorldResolver.Resolve<CompBehaviorConfig>();
    private readonly ISideRatings _ratings = WorldResolver.Resolve<ISideRatings>();

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, SelectBuildingTypeWork work)
    {
        state.AddRatingWeights(_ratings.GetRating(owner), work.RatingWeightConditions);
        // Strong needs the TransferLastBuildingData of a condition that ran earlier. Without it,
        // Complete still lets this condition hold, since only Break fails one, but no kind is
        // passed on. A selector left unset is 0, which matches neither 1 nor 4, and throws.
        return work.BuildBuildingSelector switch
        {
            BuildBuildingSelector.Random => PassKind(state, _config.GetRandomByProbability(out _)),
            BuildBuildingSelector.Strong => state.TryGetTransferData<TransferLastBuildingData>(out var newest)
                ? PassKind(state, _config.GetStronger(entities.KindOf(newest.entity)))
                : Status.Complete,
            _ => throw new ArgumentOutOfRangeException(nameof(work), work.BuildBuildingSelector, "Unknown selector."),
        };
    }

    private static Status PassKind(BehaviorState state, FixedKey kind) => state.Pass(new TransferBuildTargetData(kind));
}
