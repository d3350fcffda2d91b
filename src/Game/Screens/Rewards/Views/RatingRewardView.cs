namespace Wayhold.Game.Screens;

/// <summary>The icon of rating points.</summary>
public sealed class RatingRewardView : RewardView<RatingReward>;
