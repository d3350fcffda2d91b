namespace Wayhold.Game.Meta;

/// <summary>Adds spell rewards to the inventory.</summary>
public sealed class SpellRewardProcessor(SpellStorageData inventory) : IRewardProcessor<SpellReward>
{
    /// <summary>False for a spell that the game does not have, so that nobody pays for one, or below zero.</summary>
    public bool CanReceive(SpellReward reward, string placement, params IParameter[] parameters) =>
        reward.Amount >= 0 && inventory.Spells.ContainsKey(reward.SpellID);

    public IRewardResult Receive(SpellReward reward, string placement, params IParameter[] parameters)
    {
        inventory.Add(reward.SpellID, reward.Amount);
        return new RewardResultSuccess(reward, placement, [reward]);
    }
}
