namespace Wayhold.Game.Screens;

/// <summary>Shows one reward of one kind.</summary>
public interface IRewardView
{
    Type RewardType { get; }

    IReward? Reward { get; }

    /// <summary>A reward of another kind is ignored.</summary>
    void Setup(IReward reward);
}
