namespace Wayhold.Game.Tutorial;

/// <summary>Opens the powers panel once its button has been pressed, and waits until it has gone.</summary>
public sealed class ClickPowerInfoBtnStepProcessor(StepServices services)
    : TapStepProcessor<ClickPowerInfoBtnStep>(services)
{
    public override async Task Execute(ClickPowerInfoBtnStep step, CancellationToken token)
    {
        var button = GameScreen.TutorPowerButton.RectNode;
        await TapControl(new TapTarget(button, step.SizeOffset) { IsHandMirrored = true }, token);

        navigation.Push<TutorPowerScreen>();
        var hidden = navigation.WaitEvent<TutorPowerScreen>(ScreenState.Hide);
        await Wait.Until(() => hidden.IsCompleted, token);
    }
}
