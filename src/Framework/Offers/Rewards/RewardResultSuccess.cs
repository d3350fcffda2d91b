namespace Wayhold.Framework.Offers;

/// <summary>A granted reward, with what the player really got for it.</summary>
public sealed record RewardResultSuccess(IReward Reward, string Placement, IReadOnlyList<IReward> ReceivedRewards)
    : IRewardResult;
