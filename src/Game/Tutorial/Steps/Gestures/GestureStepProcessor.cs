namespace Wayhold.Game.Tutorial;

/// <summary>Shows a gesture with the hand, and lets the player try it until they get it right.</summary>
public abstract class GestureStepProcessor<TStep>(StepServices services) : TutorialStepProcessor<TStep>(services)
{
    /// <summary>Keeps the input on, whatever the lesson has switched, until the attempt is over.</summary>
    protected async Task Teach(InputActionSystem input, Vector2 from, Vector2 to, Func<Task> attempt)
    {
        EntityManager.GetSingletonObject<InputComponent>().Reset();
        var wasEnabled = input.Enabled;
        input.Enabled = true;
        TutorialOverlay.TutorialCursor.RepeatMove(from, to);

        await attempt();

        TutorialOverlay.TutorialCursor.Stop();
        input.Enabled = wasEnabled;
    }
}
