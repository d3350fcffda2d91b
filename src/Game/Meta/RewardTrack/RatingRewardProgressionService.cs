namespace Wayhold.Game.Meta;

/// <summary>Lists the steps of the reward track around the player's progress.</summary>
public sealed class RatingRewardProgressionService(
    RatingRewardProgressionConfig config, RatingRewardProgressionStorageData storage)
{
    /// <summary>Appends one window of steps, beginning at the last that counts as claimed.</summary>
    public void GetRatingRewardDates(List<RatingRewardData> list) =>
        list.AddRange(config.RatingRewards.Skip(storage.LastClaimedIndex).Take(config.ShowAmount));
}
