namespace Wayhold.Game.Battle;

/// <summary>The effects that a building's view has yet to play. The view empties the queue.</summary>
public record struct FeedbackComponent : IComponent
{
    public FixedList<Feedback, Slots63<Feedback>> queue;
}
