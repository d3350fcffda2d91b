namespace Wayhold.Game.Meta;

/// <summary>The keys of the game's reward kinds.</summary>
public static class RewardKeys
{
    public static IReadOnlyList<string> All { get; } = [new CurrencyReward().Key, SpellReward.KEY, RatingReward.KEY];
}
