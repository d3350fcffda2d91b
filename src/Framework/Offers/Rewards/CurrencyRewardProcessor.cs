namespace Wayhold.Framework.Offers;

/// <summary>Adds currency rewards to the player's balances.</summary>
public sealed class CurrencyRewardProcessor(ICurrenciesService currencies) : IRewardProcessor<CurrencyReward>
{
    /// <summary>False for a currency that the game does not have, or for an amount below zero.</summary>
    public bool CanReceive(CurrencyReward reward, string placement, params IParameter[] parameters) =>
        reward.Amount >= 0 && currencies.IsKnown(reward.Currency);

    public IRewardResult Receive(CurrencyReward reward, string placement, params IParameter[] parameters)
    {
        currencies.Add(reward.Currency, reward.Amount, placement);
        return new RewardResultSuccess(reward, placement, [reward]);
    }
}
