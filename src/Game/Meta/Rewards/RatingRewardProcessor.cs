/*
 * Applies a rating reward by the sign of its amount, raising the rating for a positive one and
 * taking the decrease path otherwise, then reports success with the reward itself as the one
 * granted.
 */
namespace Wayhold.Game.Meta;

/// <summary>Grants rating rewards.</summary>
public sealed class RatingRewardProcessor(RatingService rating) : IRewardProcessor<RatingReward>
{
    public bool CanReceive(RatingReward reward, string placement, params IParameter[] parameters) => true;

    public IRewardResult Receive(RatingReward reward, string placement, params IParameter[] parameters)
    {
        if (reward.Amount > 0)
            rating.IncreaseRating(reward.Amount);
        else
            rating.DecreaseRating(reward.Amount);

        return new RewardResultSuccess(reward, placement, [reward]);
    }
}
