namespace Wayhold.Game.Tutorial;

/// <summary>Shows a gesture with the hand, and lets the player try it until they get it right.</summary>
public abstract class GestureStepProcessor<TStep>(StepServices services) : TutorialStepProcessor<TStep>(services)
{
    /// <summary>Keeps the input on, whatever the lesson has switched, until the attempt is over.</summary>
    /// <param name="ways">Ways to show the gesture, the most fitting first.</param>
    protected async Task Teach(InputActionSystem input, IReadOnlyList<HandWay> ways, Func<Task> attempt)
    {
        EntityManager.GetSingletonObject<InputComponent>().Reset();
        var wasEnabled = input.Enabled;
        input.Enabled = true;
        ShowHand(ways);

        await attempt();

        TutorialOverlay.TutorialCursor.Stop();
        input.Enabled = wasEnabled;
    }
}
