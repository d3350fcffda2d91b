namespace Wayhold.Game.Meta;

/// <summary>The player has seen a victory and goes on.</summary>
public sealed class LevelWinSignal
{
    /// <summary>What the win screen promised, to be granted at home.</summary>
    public IReadOnlyList<IReward> rewards = [];
}
