namespace Wayhold.Framework.Offers;

/// <summary>Adds currency rewards to the player's balances.</summary>
public sealed class CurrencyRewardProcessor(ICurrenciesService currencies) : IRewardProcessor<CurrencyReward>
{
    /// <summary>False for a currency that the game does not have, or for an amount below zero.</summary>
    /// <remarks>
    /// Neither is a reward. An amount below zero would take coins away, and a currency that the game does not have
    /// would be paid into a balance that nothing shows or spends. Refusing them here lets an offer that holds one be
    /// turned down before its price is paid, and an owed reward from a damaged save be dropped instead of granted.
    /// </remarks>
    public bool CanReceive(CurrencyReward reward, string placement, params IParameter[] parameters) =>
        reward.Amount >= 0 && currencies.IsKnown(reward.Currency);

    public IRewardResult Receive(CurrencyReward reward, string placement, params IParameter[] parameters)
    {
        currencies.Add(reward.Currency, reward.Amount, placement);
        return new RewardResultSuccess(reward, placement, [reward]);
    }
}
