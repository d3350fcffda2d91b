namespace Wayhold.Framework.Offers;

/// <summary>The outcome of granting one reward.</summary>
public interface IRewardResult
{
    IReward Reward { get; }

    string Placement { get; }
}
