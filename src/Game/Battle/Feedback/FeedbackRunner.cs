namespace Wayhold.Game.Battle;

/// <summary>Plays and stops one kind of feedback for the <see cref="FeedbackComponentView"/> on its node.</summary>
public abstract class FeedbackRunner(FeedbackType key) : NodeComponent
{
    public FeedbackType Key => key;

    public abstract void Execute(Feedback feedback);
}
