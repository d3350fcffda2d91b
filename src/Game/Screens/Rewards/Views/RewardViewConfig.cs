namespace Wayhold.Game.Screens;

/// <summary>A set of icon templates, one for each kind of reward.</summary>
public sealed class RewardViewConfig(params RewardViewData[] dates)
{
    public Template<RewardView>? GetTemplate(string key) => Array.Find(dates, row => row.Key == key)?.Template;

    public Template<RewardView> RequireTemplate(IReward reward) =>
        GetTemplate(reward.Key)
        ?? throw new KeyNotFoundException($"No icon shows a reward of the kind '{reward.Key}'.");

    /// <summary>Takes an icon from the pool, shows the reward on it and appends it to a container.</summary>
    public RewardView Spawn(IReward reward, TemplatePoolAggregator pool, Node container)
    {
        var icon = pool.Spawn(RequireTemplate(reward), container, worldPositionStay: false);
        icon.Setup(reward);
        return icon;
    }
}
