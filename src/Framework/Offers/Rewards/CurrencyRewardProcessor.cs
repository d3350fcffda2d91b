namespace Wayhold.Framework.Offers;

/// <summary>Adds currency rewards to the player's balances.</summary>
public sealed class CurrencyRewardProcessor(ICurrenciesService currencies) : IRewardProcessor<CurrencyReward>
{
    public bool CanReceive(CurrencyReward reward, string placement, params IParameter[] parameters) => true;

    public IRewardResult Receive(CurrencyReward reward, string placement, params IParameter[] parameters)
    {
        currencies.Add(reward.Currency, reward.Amount, placement);
        return new RewardResultSuccess(reward, placement, [reward]);
    }
}
