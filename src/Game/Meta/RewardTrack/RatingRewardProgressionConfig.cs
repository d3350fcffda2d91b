namespace Wayhold.Game.Meta;

/// <summary>The ladder of rewards that a rising rating earns.</summary>
public sealed class RatingRewardProgressionConfig
{
    /// <summary>The steps, their ratings rising.</summary>
    public required IReadOnlyList<RatingRewardData> RatingRewards { get; init; }

    /// <summary>How many steps the home screen shows at once.</summary>
    public int ShowAmount { get; init; } = 3;

    public static RatingRewardProgressionConfig Load() =>
        ConfigFile.Load<RatingRewardProgressionConfig>("reward_track");
}
