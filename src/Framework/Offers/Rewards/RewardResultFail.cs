namespace Wayhold.Framework.Offers;

/// <summary>A reward that was not granted, and why.</summary>
public sealed record RewardResultFail(IReward Reward, string Placement, string Message, int Reason) : IRewardResult;
