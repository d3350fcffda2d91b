namespace Wayhold.Game.Meta;

/// <summary>One step of the reward track.</summary>
public sealed class RatingRewardData
{
    /// <summary>The rating from which the step can be claimed.</summary>
    public required int Rating { get; init; }

    [DropdownReference]
    public required IReward[] Rewards { get; init; }
}
