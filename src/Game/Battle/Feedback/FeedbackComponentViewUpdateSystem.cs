namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="FeedbackComponent"/> to its views.</summary>
public sealed class FeedbackComponentViewUpdateSystem : EntityViewUpdateSystem<FeedbackComponent>;
