namespace Wayhold.Game.Battle;

/// <summary>A request to start or stop an effect.</summary>
public record struct Feedback(FeedbackType key, bool isOn);
