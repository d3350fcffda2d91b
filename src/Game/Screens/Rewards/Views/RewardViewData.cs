namespace Wayhold.Game.Screens;

/// <summary>The icon template of the rewards with one key.</summary>
public sealed record RewardViewData(string Key, Template<RewardView> Template);
