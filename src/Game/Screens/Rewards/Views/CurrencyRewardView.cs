namespace Wayhold.Game.Screens;

/// <summary>The icon of an amount of coins.</summary>
public sealed class CurrencyRewardView(NumberLabel? amountText) : RewardView<CurrencyReward>
{
    public override void Setup(CurrencyReward reward)
    {
        base.Setup(reward);
        amountText?.Show(reward.Amount);
    }
}
