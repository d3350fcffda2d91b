namespace Wayhold.Framework.Offers;

/// <summary>Grants the rewards of one kind, before the call returns.</summary>
public interface IRewardProcessor
{
    Type RewardType { get; }

    bool CanReceive(IReward reward, string placement, params IParameter[] parameters);

    IRewardResult Receive(IReward reward, string placement, params IParameter[] parameters);
}
