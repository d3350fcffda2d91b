namespace Wayhold.Framework.Offers;

/// <summary>Checks and grants rewards through the processor of each reward's kind.</summary>
public interface IRewardsService
{
    bool CanReceive(IReward reward, string placement, params IParameter[] parameters);

    /// <summary>Grants the reward at once, without asking <see cref="CanReceive"/> first.</summary>
    IRewardResult Receive(IReward reward, string placement, params IParameter[] parameters);

    void Register<T>(T processor) where T : IRewardProcessor;

    void Unregister<T>(T processor) where T : IRewardProcessor;

    IRewardProcessor GetProcessor(IReward reward);

    /// <summary>False for a reward that could not be read, or of a kind that nothing grants.</summary>
    bool HasProcessor(IReward? reward);
}
