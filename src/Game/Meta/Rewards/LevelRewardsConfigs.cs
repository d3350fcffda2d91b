namespace Wayhold.Game.Meta;

/// <summary>The rewards of a win and of a loss: one object for the result screens and their remote values.</summary>
public sealed record LevelRewardsConfigs(WinLoseRewardsConfig Win, WinLoseRewardsConfig Lose)
{
    public static LevelRewardsConfigs Load() => new(
        ConfigFile.Load<WinLoseRewardsConfig>("win_rewards"),
        ConfigFile.Load<WinLoseRewardsConfig>("lose_rewards"));
}
