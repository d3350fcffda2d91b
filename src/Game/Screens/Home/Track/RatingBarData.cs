namespace Wayhold.Game.Screens;

/// <summary>One slot of the reward track.</summary>
/// <param name="FillThreshold">How full the bar is when it reaches the slot.</param>
public sealed record RatingBarData(Label RatingText, float FillThreshold, GroupRatingRewardView GroupRatingRewardView)
{
    public int Rating => GroupRatingRewardView.RewardData!.Rating;
}
