namespace Wayhold.Game.Screens;

/// <summary>The counter that one kind of reward flies to, and its pulse when one lands.</summary>
public sealed record RewardDestination(string Key, RectNode Point, ScaleParam ScaleAnimation);
