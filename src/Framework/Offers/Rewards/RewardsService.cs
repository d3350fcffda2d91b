/*
 * Keeps a registry from reward type to processor and looks each reward up by its runtime type.
 * Unlike a payment, a grant hands its result straight back to the caller, so registering involves
 * no event.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Hands each reward to the processor registered for its exact kind.</summary>
public sealed class RewardsService : IRewardsService
{
    private readonly ProcessorsRegistry<IRewardProcessor> _processors = new();

    public bool CanReceive(IReward reward, string placement, params IParameter[] parameters) =>
        GetProcessor(reward).CanReceive(reward, placement, parameters);

    public IRewardResult Receive(IReward reward, string placement, params IParameter[] parameters) =>
        GetProcessor(reward).Receive(reward, placement, parameters);

    public void Register<T>(T processor) where T : IRewardProcessor =>
        _processors.Register(processor.RewardType, processor);

    public void Unregister<T>(T processor) where T : IRewardProcessor => _processors.Unregister(processor.RewardType);

    public IRewardProcessor GetProcessor(IReward reward) =>
        _processors.Get(reward?.GetType() ?? throw new ArgumentNullException(null, "Reward 'reward' is null"));

    /// <summary>
    /// Answers false for null, where GetProcessor throws, so a caller can ask before it grants.
    /// </summary>
    public bool HasProcessor(IReward? reward) => reward is not null && _processors.Items.ContainsKey(reward.GetType());
}
